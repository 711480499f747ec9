namespace Whirran.Providers;

/// <summary>Connects to no network.</summary>
internal sealed class LocalSocial : ISocial
{
    public void Init(Action completed) => completed();
}
