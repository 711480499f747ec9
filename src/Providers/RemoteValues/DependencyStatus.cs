namespace Whirran.Providers;

/// <summary>Whether the remote-values client can run on this device.</summary>
public enum DependencyStatus
{
    Available = 0,
    UnavailableOther = 1,
}
