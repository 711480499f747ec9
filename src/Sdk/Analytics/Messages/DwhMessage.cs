using System.Text.Json.Serialization;

namespace Veskor;

/// <summary>A report. Its constructor refuses bad arguments with a <see cref="DwhMessageException"/>.</summary>
public abstract record DwhMessage : CommonFields
{
    protected const int TwoDaysInSeconds = 2 * (int)TimeSpan.SecondsPerDay;

    private const int ShortestText = 2;

    /// <summary>Counts this device's reports of this kind, from 0.</summary>
    [JsonPropertyName("apiId")] public int ApiId;

    protected DwhMessage() : base(Static)
    {
    }

    /// <summary>The values that every new message starts from; empty until the SDK has started.</summary>
    public static CommonFields Static => Runtime.State<CommonFields>();

    private protected static VeskorData Store => VeskorData.Instance;

    /// <summary>The URL that takes this kind of report.</summary>
    public abstract string GetAPI();

    /// <summary>Gives the message its id and puts it in an envelope.</summary>
    public DataWrapper Wrap()
    {
        ApiId = MessageIds.Take(this);
        var envelope = new DataWrapper(this) { StoreVersion = Store.Version };
        if (VeskorLogUtils.IsHeard)
            VeskorLogUtils.Info("Message created : " + envelope.Masked(envelope.Data), LogColors.Analytics);
        return envelope;
    }

    // A record would print every field, the purchase token included.
    public sealed override string ToString() => GetType().Name;

    protected static void Require(bool rule, string complaint)
    {
        if (!rule)
            throw new DwhMessageException("Veskor Log detect error : " + complaint);
    }

    protected static void RequireLength(string? text, int longest, string what) =>
        Require(HasLength(text, longest), $"{what} length must be between {ShortestText} and {longest}");

    protected static bool HasLength(string? text, int longest) =>
        text is { Length: >= ShortestText } && text.Length <= longest;

    /// <summary>The module that fills in the common fields, once the modules that know them have run.</summary>
    public sealed class VeskorMessageInit : IVeskorInit
    {
        // The warehouse knows the analytics by a version of their own, not the core's.
        private const string AnalyticsVersion = "2.1.7";

        public int GetPriority() => ModuleOrder.CommonFields;

        public bool InitInMainThread() => false;

        public void Init() => Fill();

        /// <summary>For reports that must be made before the SDK has started: fills in what is known by now.</summary>
        internal static void FillAheadOfStart()
        {
            if (Static.SDKVersion == null)
                Fill();
        }

        private static void Fill()
        {
            var fields = Static;
            fields.SDKVersion = AnalyticsVersion;
            fields.GameId = VeskorInfoUtils.GameId;
            fields.GameName = VeskorInfoUtils.GameName;
            fields.Platform = VeskorInfoUtils.Platform;
            fields.AppVersion = VeskorInfoUtils.AppVersion;
            fields.DeviceId = VeskorInfoUtils.DeviceId;
            fields.AccountId = VeskorInfoUtils.AccountID;
            fields.RetentionDay = RetentionCounter.Retention;
            fields.InstallDay = VeskorTimeUtils.DateToString(RetentionCounter.FirstLoginDate);
            fields.AbTestingVariable = VeskorConfig.RunningAbTesting;
            fields.AbTestingValue = JoinedValues();
        }

        // Values that would make the text too long for every report to carry are left out.
        private static string JoinedValues()
        {
            string joined = "";
            int leftOut = 0;
            foreach (var pair in VeskorConfig.TestingConfigs)
            {
                string next = joined == "" ? $"{pair}" : $"{joined}_{pair}";
                if (next.Length <= SizeBounds.AbValuesChars)
                    joined = next;
                else
                    leftOut++;
            }

            if (leftOut > 0)
            {
                VeskorLogUtils.Warning(
                    $"Left out {leftOut} A/B values that reports have no room for", LogColors.Analytics);
            }

            return joined;
        }
    }
}
