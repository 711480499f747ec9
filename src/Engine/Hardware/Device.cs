using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Whirran.Engine.Hardware;

/// <summary>Facts about the machine that the game runs on. A number that the system does not tell is 0.</summary>
public static class Device
{
    private const int BytesPerMegabyte = 1 << 20;
    private const int IdLength = 32;

    private static readonly Lazy<string> Id = new(() =>
    {
        // Hashed with the game's identifier, so that it cannot be matched with what other programs report.
        string machine = FirstLine("/etc/machine-id") ?? Environment.MachineName;
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(App.Identifier + machine)))[..IdLength];
    });

    /// <summary>The system's, unless the host says otherwise.</summary>
    public static Platform Platform
    {
        get => Facts.Platform;
        set => Facts.Platform = value;
    }

    /// <summary>The language of the system's user interface, unless the host says otherwise.</summary>
    public static SystemLanguage Language
    {
        get => Facts.Language;
        set => Facts.Language = value;
    }

    /// <summary>Set by a host that has a renderer.</summary>
    public static GraphicsFacts Graphics
    {
        get => Facts.Graphics;
        set => Facts.Graphics = value;
    }

    /// <summary>How much the desktop enlarges what it shows; set by a host that has a window.</summary>
    public static float DisplayScale
    {
        get => Facts.DisplayScale;
        set => Facts.DisplayScale = value;
    }

    public static DeviceType Type =>
        Platform is Platform.Android or Platform.IPhone ? DeviceType.Handheld : DeviceType.Desktop;

    public static string Name => Environment.MachineName;

    public static string Model => FirstLine("/sys/class/dmi/id/product_name") ?? "PC";

    /// <summary>32 hexadecimal digits that stay the same on this machine.</summary>
    public static string UniqueId => Id.Value;

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string ProcessorType =>
        ProcessorFact("model name") ?? RuntimeInformation.ProcessArchitecture.ToString();

    public static int ProcessorCount => Environment.ProcessorCount;

    public static int ProcessorMegahertz =>
        float.TryParse(ProcessorFact("cpu MHz"), CultureInfo.InvariantCulture, out float speed) ? (int)speed : 0;

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);

    private static HostFacts Facts => Runtime.State<HostFacts>();

    private static string? ProcessorFact(string name) => FirstLine("/proc/cpuinfo", name)?.Split(':', 2)[^1].Trim();

    private static string? FirstLine(string path, string prefix = "")
    {
        try
        {
            return File.ReadLines(path)
                .FirstOrDefault(line => line != "" && line.StartsWith(prefix, StringComparison.Ordinal));
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            return null;
        }
    }

    private sealed class HostFacts
    {
        public Platform Platform = System.OperatingSystem.IsWindows() ? Platform.Windows
            : System.OperatingSystem.IsMacOS() ? Platform.MacOS
            : Platform.Linux;

        public SystemLanguage Language = SystemLanguages.Of(CultureInfo.CurrentUICulture.Name);
        public GraphicsFacts Graphics = new();
        public float DisplayScale = 1;
    }
}
