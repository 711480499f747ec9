using System.Security.Cryptography;

namespace Whirran.Engine;

/// <summary>The launch's randomness. The same seed and input give the same match.</summary>
public static class Rng
{
    /// <summary>The stream that the rules draw from.</summary>
    public static RandomStream Play => Runtime.State<Streams>().Play;

    /// <summary>The stream for whatever is only seen or heard, so that looks never change a match.</summary>
    public static RandomStream Looks => Runtime.State<Streams>().Looks;

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => Play.Range(min, max);

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float min, float max) => Play.Range(min, max);

    private sealed class Streams
    {
        public Streams()
        {
            int seed = Runtime.Current.Settings.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue);
            Play = new RandomStream(seed);
            Looks = new RandomStream(seed ^ 0x5EED_100C);
        }

        public RandomStream Play { get; }

        public RandomStream Looks { get; }
    }
}
