using System.Reflection;
using System.Text.Json;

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

    /// <summary>Applies every value, or none when one does not fit its field: then it throws.</summary>
    public static void UpdateFromReceivedConfigObjList(IReadOnlyList<ReceiveConfigObject> received)
    {
        List<(VeskorConfig Config, FieldInfo Field, object? Value)> writes = [];
        foreach (var config in State.Configs)
        {
            foreach (var pair in received)
            {
                if (config.GetType().GetField(pair.Name, OwnFields) is not { IsLiteral: false } field)
                    continue;

                object? value = Checked(pair.Name, () => ConfigValue.Convert(pair.Value, field.FieldType));
                writes.Add((config, field, value));
            }
        }

        List<ConfigObject> flagged = [];
        foreach (var pair in received.Where(pair => pair.AbTesting).Select(pair => new ConfigObject(pair)))
        {
            if (Checked(pair.Name, pair.ToString).Length <= SizeBounds.AbTextChars)
                flagged.Add(pair);
        }

        int refused = received.Count(pair => pair.AbTesting) - flagged.Count;
        if (refused > 0)
            VeskorLogUtils.Warning($"Refused {refused} A/B values that are too long to report", LogColors.Analytics);

        foreach (var (config, field, value) in writes)
            field.SetValue(config, value);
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
        string running = answer.RunningAbTesting ?? "";
        if (running.Length > SizeBounds.AbTextChars)
        {
            VeskorLogUtils.Warning("Refused an A/B test name that is too long to report", LogColors.Analytics);
            running = "";
        }

        UpdateFromReceivedConfigObjList(pairs);
        State.RunningAbTesting = running;
    }

    private static T Checked<T>(string name, Func<T> convert)
    {
        try
        {
            return convert();
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException or OverflowException
            or JsonException or NotSupportedException)
        {
            throw new FormatException(
                $"Refused the A/B answer for its value of {name}: {exception.Message}", exception);
        }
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
