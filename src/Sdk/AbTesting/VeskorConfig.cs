using System.Reflection;

namespace Veskor;

/// <summary>
/// The base of configuration classes. The A/B gateway's values overwrite a subclass's fields by name: first those of
/// the stored answer, then those of a fresh one.
/// </summary>
public abstract class VeskorConfig : IVeskorInit
{
    private const string Config = "VESKOR_CONFIG";

    // Declared only: an answer must not reach the fields of a base class.
    private const BindingFlags OwnFields = BindingFlags.DeclaredOnly
        | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The request has ended, with or without success.</summary>
    public static bool UpdatedFromNet => State.UpdatedFromNet;

    /// <summary>The values of the latest answer that an A/B test assigned.</summary>
    public static IReadOnlyList<ConfigObject> TestingConfigs => State.TestingConfigs;

    /// <summary>Empty when no test is running.</summary>
    public static string RunningAbTesting => State.RunningAbTesting;

    private static Values State => Runtime.State<Values>();

    /// <summary>Null until the SDK's start has reached the configuration.</summary>
    public static T? Instance<T>() where T : VeskorConfig =>
        (T?)Array.Find(State.Configs, config => config.GetType() == typeof(T));

    /// <summary>Blocks for up to 100 seconds. After a failure the values stay as they were.</summary>
    public static void UpdateFromWeb()
    {
        try
        {
            var answer = new SendConfig().Connect();
            Apply(answer);
            VeskorData.Instance.Save(Config, answer);
        }
        catch (Exception exception)
        {
            VeskorLogUtils.Error(exception, LogColors.Analytics);
        }

        State.UpdatedFromNet = true;
    }

    /// <summary>Throws at the first value that does not fit its field.</summary>
    public static void UpdateFromReceivedConfigObjList(IReadOnlyList<ReceiveConfigObject> received)
    {
        State.TestingConfigs = [];
        foreach (var config in State.Configs)
        {
            foreach (var pair in received)
            {
                if (config.GetType().GetField(pair.Name, OwnFields) is { IsLiteral: false } field)
                    field.SetValue(config, ConfigValue.Convert(pair.Value, field.FieldType));
            }
        }

        var flagged = received.Where(pair => pair.AbTesting).Select(pair => new ConfigObject(pair)).ToList();
        int refused = flagged.RemoveAll(pair => pair.ToString().Length > SizeBounds.AbTextChars);
        if (refused > 0)
            VeskorLogUtils.Warning($"Refused {refused} A/B values that are too long to report", LogColors.Analytics);
        State.TestingConfigs = [.. flagged];
    }

    public int GetPriority() => ModuleOrder.ConfigAndCounters;

    public bool InitInMainThread() => false;

    public void Init()
    {
        var state = State;
        lock (state)
        {
            if (state.Inited)
                return;

            state.Configs = ConfigClasses.CreateAll();
            VeskorData.Instance.Compute<ReceiveConfig>(Config, Apply, ifAbsent: () => state.RunningAbTesting = "");
            UpdateFromWeb();
            state.Inited = true;
        }
    }

    private static void Apply(ReceiveConfig answer)
    {
        var pairs = answer.Configs ?? throw new FormatException("The answer has no list of values.");
        State.RunningAbTesting = answer.RunningAbTesting ?? "";
        if (State.RunningAbTesting.Length > SizeBounds.AbTextChars)
        {
            VeskorLogUtils.Warning("Refused an A/B test name that is too long to report", LogColors.Analytics);
            State.RunningAbTesting = "";
        }

        UpdateFromReceivedConfigObjList(pairs);
    }

    private sealed class Values
    {
        public VeskorConfig[] Configs = [];
        public ConfigObject[] TestingConfigs = [];
        public string RunningAbTesting = "";
        public volatile bool UpdatedFromNet;
        public bool Inited;
    }
}
