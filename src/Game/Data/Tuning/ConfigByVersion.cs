namespace Whirran.Data;

/// <summary>A value that depends on the version of the app; chosen once.</summary>
public sealed class ConfigByVersion<T>
{
    public bool isDirty = true;
    public T? currentValue;
    public List<Config> configs = [];

    public void SetValue(T? value) => (currentValue, isDirty) = (value, false);

    /// <summary>The value of the highest version up to the given one, or else of the lowest.</summary>
    public T? GetValueGreaterEqualTo(string version)
    {
        if (!isDirty)
            return currentValue;

        var ascending = (configs ?? []).OrderBy(config => Parse(config.version)).ToList();
        var chosen = ascending.FindLast(config => Parse(config.version) is { } own && own <= Parse(version))
            ?? ascending.FirstOrDefault();
        SetValue(chosen == null ? default : chosen.value);
        return currentValue;
    }

    private static Version? Parse(string text) => Version.TryParse(text, out var version) ? version : null;

    /// <summary>The value from one version on.</summary>
    public sealed class Config
    {
        public string version = "";
        public T? value;
    }
}
