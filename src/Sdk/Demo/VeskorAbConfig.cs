namespace Veskor;

/// <summary>Shows how to wait for fresh A/B values: logs the sample configuration once they are in.</summary>
public sealed class VeskorAbConfig : Component
{
    protected override void OnUpdate()
    {
        if (!VeskorConfig.UpdatedFromNet || VeskorConfig.Instance<RealConfig>() is not { } config)
            return;

        VeskorLogUtils.Info(RecordJson.Write(config), LogColors.Analytics);
        Enabled = false;
    }
}
