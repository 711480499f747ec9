/*
 * Builds short effects by layering signals into the Mix that the caller passes in; nothing is
 * returned. Most layers are noise narrowed to a moving band, to which sine slides, rings and the
 * drums of Drums add pitch and weight. After the signal, Add takes the start in seconds, the level
 * and the pan. The methods share no state, and the random streams used here are seeded from the
 * arguments, so the same call draws the same numbers again.
 */
using Whirran.Content.Sounds.Kit;
using static Whirran.Content.Sounds.Kit.Drums;
using static Whirran.Content.Sounds.Kit.Sources;

namespace Whirran.Content.Sounds.Effects;

/// <summary>The sounds of things: swings, hits, steps and clicks.</summary>
internal static class Foley
{
    public static void Dash(Mix mix)
    {
        mix.Add(Noise(0.2f).Around(Arch(700, 3200, 1600), 3.5f).Swelling(0.3f));
        mix.Add(Sine(0.14f, Glide(260, 820)).Swelling(0.3f), level: 0.3f);
    }

    /// <summary>A heave of air, then the blades chopping away into the distance.</summary>
    public static void Throw(Mix mix)
    {
        mix.Add(Noise(0.16f).Around(Glide(450, 1900), 2).Swelling(0.35f));
        var blades = Noise(0.42f, seed: 2).Around(Glide(1500, 520), 4).Fluttering(19, 0.95f).Swelling(0.15f);
        mix.Add(blades, at: 0.04f, level: 0.85f);
    }

    /// <summary>
    /// The noise gives the slap and the low drum under it the body.
    /// </summary>
    public static void Hit(Mix mix)
    {
        mix.Add(Noise(0.2f).Around(Glide(5500, 2800), 1.5f).Struck(4));
        mix.Add(Skin(240, 0.1f), level: 0.7f);
    }

    /// <summary>A slice, a thump with some weight to it, and a cartoon pop.</summary>
    public static void Knockout(Mix mix)
    {
        mix.Add(Noise(0.15f).Around(Glide(7000, 1600), 2).Struck(3), level: 0.7f);
        mix.Add(Ring(2350, 0.3f, (1, 1, 0.07f), (1.47f, 0.7f, 0.05f), (2.09f, 0.5f, 0.04f)), level: 0.25f);
        // The thump starts 12 milliseconds late, behind the slice, and the rising pop follows at
        // 0.07.
        mix.Add(Sine(0.22f, Drop(300, 70, 7)).Struck(4).Driven(2), at: 0.012f);
        mix.Add(Sine(0.09f, Glide(380, 1100)).Struck(2), at: 0.07f, level: 0.45f);
    }

    public static void Splat(Mix mix)
    {
        mix.Add(Noise(0.24f).Below(Glide(4200, 350), 4).Fluttering(42, 0.6f).Struck(3));
        mix.Add(Skin(130, 0.15f), level: 0.8f);
        Bubbles(mix, count: 4, from: 0.08f);
    }

    public static void Grass(Mix mix)
    {
        mix.Add(Noise(0.24f).Around(Glide(3000, 5200), 1).Fluttering(37, 0.6f).Swelling(0.3f), pan: -0.2f);
        // The second rustle has its own seed, so it does not repeat the first. It starts at 0.2,
        // just before the first ends at 0.24, and sits on the other side, so the sound seems to
        // cross over.
        mix.Add(Noise(0.26f, seed: 2).Around(4200, 1).Fluttering(29, 0.7f).Swelling(0.3f), 0.2f, 0.7f, 0.2f);
    }

    public static void Puddle(Mix mix)
    {
        mix.Add(Noise(0.22f).Around(Glide(900, 3200), 1.2f).Fluttering(48, 0.5f).Swelling(0.12f), level: 0.7f);
        Bubbles(mix, count: 5, from: 0.02f);
    }

    public static void Button(Mix mix)
    {
        // Despite its name, Drop rises here: it starts at its first value, 430, and heads for its
        // second, 880.
        mix.Add(Sine(0.08f, Drop(430, 880, 5)).Struck(3));
        mix.Add(Woodblock(1760), level: 0.25f);
    }

    /// <summary>A bite of something crisp, with a note in it so that a run of them sings.</summary>
    public static void Crunch(Mix mix, string note)
    {
        // Seeded by the note, so a given note always crunches alike while different notes differ.
        var grain = new RandomStream(Pitch.Note(note));
        // Five grains 17 milliseconds apart, each with its own noise seed, fade from 0.5 to 0.22.
        for (int i = 0; i < 5; i++)
            mix.Add(Noise(0.03f, i).Around(grain.Range(1400f, 4200f), 2).Struck(), i * 0.017f, 0.5f - i * 0.07f);
        mix.Add(Instruments.Marimba, note, at: 0, gap: 0, hold: 0, level: 0.6f);
    }

    /// <summary>Five seconds of tick and tock, pressing harder towards the end.</summary>
    public static void Clock(Mix mix)
    {
        for (int second = 0; second < 5; second++)
        {
            // Climbs from 0.6 on the first second to 1.0 on the last and scales all three layers.
            // In the last second the tick is at 1.0, the bell at 0.6 and the tock, half a second
            // later, at 0.8, while the bell has climbed four notes from A5.
            float urgency = 0.6f + 0.1f * second;
            mix.Add(Woodblock(1250), second, urgency, pan: -0.2f);
            mix.Add(Ring(Pitch.Hertz(Pitch.Note("A5") + second), 0.25f, (1, 1, 0.07f)), second, urgency * 0.6f);
            mix.Add(Woodblock(830), second + 0.5f, urgency * 0.8f, pan: 0.2f);
        }
    }

    /// <summary>
    /// The level falls by 0.07 a bubble: the callers' 4 and 5 end at 0.29 and 0.22, and a ninth
    /// would fall below zero.
    /// </summary>
    private static void Bubbles(Mix mix, int count, float from)
    {
        // Seeded by the count, so two callers asking for the same number would get the same
        // bubbles.
        var random = new RandomStream(count);
        for (int i = 0; i < count; i++)
        {
            float hertz = random.Range(450f, 1100f);
            var bubble = Sine(0.06f, Glide(hertz, hertz * 1.9f)).Struck(3);
            mix.Add(bubble, from + i * 0.05f, 0.5f - i * 0.07f, random.Range(-0.5f, 0.5f));
        }
    }
}
