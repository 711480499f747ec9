namespace Whirran.Tests.Engine.Storage;

/// <summary>The test assembly's entry point: saves preferences over and over, for a test to kill.</summary>
public static class EndlessSaver
{
    public const int PaddingLength = 200_000;

    public static string Padding(int round) => new((char)('a' + round % 26), PaddingLength);

    public static void Main(string[] arguments)
    {
        _ = new Runtime(new HeadlessHost(new Settings { DataFolder = arguments[0] }));
        for (int round = Prefs.GetInt("round") + 1, saved = 0; ; round++)
        {
            Prefs.SetInt("round", round);
            Prefs.SetString("padding", Padding(round));
            Prefs.Save();
            if (++saved == 2)
                Console.WriteLine(round);
        }
    }
}
