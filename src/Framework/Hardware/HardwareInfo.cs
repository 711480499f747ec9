/*
 * Owns the device facts, the reference, the weights and the resulting scores. Init loads the
 * stored frame rate penalty, reads the device, builds the overlay's text and then scores.
 * DeviceProfile later calls CalculateHardwareScore again and turns userHardwareScore into a tier.
 * Changing the reference or the penalty does not rescore by itself; the scores and warnings stay
 * as they were until the next calculation.
 */
using System.Globalization;

namespace Zorvik;

/// <summary>Scores the device against a reference device (100 is as good) and collects warnings.</summary>
public sealed partial class HardwareInfo : Utils.SingletonComponent<HardwareInfo>
{
    private const string FpsPenaltyKey = "fpsPenalty";
    private const string Indent = "\n        ";

    public float userHardwareScore;
    public float userGPUScore;
    public float userCPUScore;
    public bool useComplexHardwareData;
    public HardwareComparisonWeights comparisonWeights = new();
    public SimpleHardwareInfo? referenceConfiguration = SimpleHardwareInfo.BudgetPhone();
    public SimpleHardwareInfo userConfiguration = new();

    private ComplexHardwareInfo complexUserConfiguration = new();
    private string compatibilityWarnings = "";
    private string userHardware = Indent;
    private float fpsPenalty;

    /// <summary>The share of the score, from 0 to 1, taken off for a poor frame rate. Setting it stores it.</summary>
    public float FpsPenalty
    {
        get => fpsPenalty;
        set
        {
            // Keeps the factor 1 - fpsPenalty between 0 and 1, so a penalty cannot raise a score
            // or turn its sign.
            fpsPenalty = Math.Clamp(value, 0, 1);
            Prefs.SetFloat(FpsPenaltyKey, fpsPenalty);
            Prefs.Save();
        }
    }

    /// <summary>
    /// Reflects the latest calculation, so it is also true before the first one.
    /// </summary>
    public static bool CompatibilityCheck() => GetWarnings() == "";

    public static string GetWarnings() => Instance.compatibilityWarnings;

    public static SimpleHardwareInfo GetUserHardwareInfo() => Instance.userConfiguration;

    public static SimpleHardwareInfo? GetReferenceHardwareInfo() => Instance.referenceConfiguration;

    public static ComplexHardwareInfo GetComplexUserHardwareInfo() => Instance.complexUserConfiguration;

    public void Init()
    {
        // Fills the field directly, since going through the property would write the value
        // straight back to storage.
        fpsPenalty = Prefs.GetFloat(FpsPenaltyKey);
        referenceConfiguration?.initialized = true;
        comparisonWeights.initialized = true;
        userConfiguration = new SimpleHardwareInfo();
        userConfiguration.SetFromCurrentConfig();
        // Uses the base type, so the complex facts are not listed even when they are collected.
        foreach (var fact in typeof(SimpleHardwareInfo).GetFields())
        {
            object? value = fact.GetValue(userConfiguration);
            userHardware += string.Create(CultureInfo.InvariantCulture, $"{fact.Name}: {value}{Indent}");
        }

        if (useComplexHardwareData)
        {
            complexUserConfiguration = new ComplexHardwareInfo();
            complexUserConfiguration.SetFromCurrentConfig();
        }

        // Comes last because it needs the penalty and the user's facts loaded above.
        CalculateHardwareScore();
    }

    /// <summary>Makes this device the reference.</summary>
    public void SetReference() => (referenceConfiguration ??= new()).SetFromCurrentConfig();

    public void ClearReference()
    {
        // Resets the object before letting go of it, so code still holding it from
        // GetReferenceHardwareInfo sees defaults. The next calculation then compares the device
        // with itself.
        referenceConfiguration?.Clear();
        referenceConfiguration = null;
    }
}
