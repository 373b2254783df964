/*
 * Maps the instrument names of a score to functions that synthesize one note. ScoreReader looks a
 * name up in ByName and stores the function in a Voice; Mixer later calls it for that voice's
 * notes. Struck instruments use fixed tables of modes, while Pluck computes its modes from the
 * note's pitch, and some add noise or a short contact sound.
 */
using static Dovra.Tools.Bake.Sound.Synthesis;

namespace Dovra.Tools.Bake.Sound;

/// <summary>
/// Mixer hands one seeded Random to all notes in turn, so randomness must come from it to keep
/// bakes repeatable, and drawing more or fewer numbers changes the notes that follow.
/// </summary>
internal delegate double[] Instrument(Note note, Random random);

/// <summary>The instruments a score can name, all about equally loud.</summary>
internal static class Instruments
{
    // Modes that lie close together beat, which is what makes metal shimmer.
    private static readonly Mode[] Bell =
    [
        new(1, 0.55, 2.2),
        new(1.003, 0.2, 1.8),
        new(2, 0.12, 1.1),
        new(2.76, 0.16, 0.6),
        new(5.4, 0.06, 0.2),
    ];

    /// <summary>
    /// The columns are those Pluck names: Ratio, Strength, Ring, Swell. Towards the high ratios
    /// Ring falls from 5 to 1.3 while Swell grows from 0.006 to 0.5.
    /// </summary>
    private static readonly Mode[] Gong =
    [
        new(1, 0.5, 5, 0.006),
        new(1.008, 0.2, 4.5, 0.006),
        new(1.5, 0.2, 3.6, 0.01),
        new(2, 0.34, 4, 0.02),
        new(2.02, 0.16, 3.5, 0.02),
        new(2.47, 0.16, 2.6, 0.08),
        new(3.01, 0.2, 3, 0.14),
        new(3.58, 0.12, 2.4, 0.2),
        new(4.21, 0.12, 2.2, 0.28),
        new(5.13, 0.09, 2, 0.34),
        new(6.37, 0.07, 1.8, 0.4),
        new(7.9, 0.05, 1.5, 0.45),
        new(9.62, 0.04, 1.3, 0.5),
    ];

    private static readonly Mode[] Coin =
    [
        new(1, 0.6, 0.5),
        new(1.73, 0.25, 0.3),
        new(2.33, 0.2, 0.22),
        new(3.9, 0.08, 0.1),
    ];

    private static readonly Mode[] Block =
    [
        new(1, 0.9, 0.11),
        new(1.58, 0.3, 0.06),
        new(2.57, 0.25, 0.04),
        new(4.1, 0.1, 0.02),
    ];

    /// <summary>
    /// The first two ratios lie below 1, so part of the sound is deeper than the note's written
    /// pitch.
    /// </summary>
    private static readonly Mode[] Tile =
    [
        new(0.27, 0.3, 0.06),
        new(0.62, 0.3, 0.04),
        new(1, 0.7, 0.05, 0.0003),
        new(1.47, 0.5, 0.036, 0.0003),
        new(2.13, 0.35, 0.026, 0.0003),
        new(3.05, 0.18, 0.016, 0.0003),
    ];

    /// <summary>
    /// The keys are part of the score notation, so renaming one breaks the scores that use it. The
    /// flute's noise doubles EndPitch along with Pitch, so that it follows a slide.
    /// </summary>
    public static readonly Dictionary<string, Instrument> ByName = new()
    {
        ["zither"] = (note, random) => Pluck(note, random, ring: 4.5, position: 0.14, dullness: 1.15),
        ["lute"] = (note, random) => Pluck(note, random, ring: 1.6, position: 0.17, dullness: 1.2),
        ["harp"] = (note, random) => Pluck(note, random, ring: 3.6, position: 0.3, dullness: 1.8),
        ["flute"] = (note, random) =>
            Together(
                Held(note, edge: 0.09, 0.5, 0.13, 0.09, 0.02, 0.012),
                Noise(note with { Pitch = 2 * note.Pitch, EndPitch = 2 * note.EndPitch }, random, 0.25, 0.1, 0.07)
            ),
        ["drone"] = (note, _) => Held(note, edge: 1.4, 0.4, 0.16, 0.06, 0.02),
        ["bell"] = (note, _) => Struck(note, Bell),
        ["gong"] = (note, _) => Struck(note, Gong),
        ["coin"] = (note, _) => Struck(note, Coin),
        ["block"] = (note, _) => Struck(note, Block),
        ["clack"] = (note, random) => Together(Struck(note, Tile), Contact(random, gain: 1.6)),
        ["wind"] = (note, random) => Noise(note, random, bandwidth: 0.45, peak: 0.4, gain: 1),
        ["rustle"] = (note, random) => Noise(note, random, bandwidth: 1, peak: 0.12, gain: 1),
    };

    /// <summary>A slightly stiff string plucked at <paramref name="position"/> along its length. High notes and overtones die first.</summary>
    private static double[] Pluck(Note note, Random random, double ring, double position, double dullness)
    {
        const int Overtones = 18;
        // Overtone n is sharpened by 1 + Stiffness * (n² - 1): the first stays in tune, the
        // eighteenth lands near 18.35 instead of 18.
        const double Stiffness = 0.00006;
        // At 220 Hz the string rings for exactly the given time; at 880 Hz the zither's 4.5
        // shrinks to about 2.6. In the strengths below, dividing by the sine of the position keeps
        // the first mode at 0.45 wherever the string is plucked, so the position must lie strictly
        // between 0 and 1. At 0.3 the tenth overtone vanishes.
        var seconds = ring * Math.Pow(220 / note.Pitch, 0.4);
        var modes = Enumerable
            .Range(1, Overtones)
            .Select(n => new Mode(
                Ratio: n * (1 + Stiffness * (n * n - 1)),
                Strength: 0.45
                    * Math.Sin(n * Math.PI * position)
                    / Math.Sin(Math.PI * position)
                    / Math.Pow(n, dullness + 0.35),
                Ring: seconds / (1 + 0.3 * (n - 1)),
                Swell: 0.003
            ));

        // A string also swings sideways, a hair out of tune with itself.
        Mode[] sideways = [new(1.0012, 0.16, seconds, 0.02), new(2.003, 0.06, 0.8 * seconds, 0.02)];
        return Together(Struck(note, modes.Concat(sideways)), Contact(random, gain: 0.15));
    }

    /// <summary>The instant two hard things touch.</summary>
    private static double[] Contact(Random random, double gain) =>
        Noise(new Note(0, 0.009, 3200, 3200, Vibrato: false), random, bandwidth: 1, peak: 0.08, gain);
}
