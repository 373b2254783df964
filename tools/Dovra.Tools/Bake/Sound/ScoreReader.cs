/*
 * Parses a score file line by line into a Score. ReadLine applies a setting or passes the words to
 * ReadWord, which adds notes to the latest voice and moves the beat on. Settings act when they are
 * read, so tempo and meter must precede the loop, bars and notes that depend on them. Malformed
 * input raises a FormatException, which Read rethrows with the file and line.
 */
using System.Text.RegularExpressions;

namespace Dovra.Tools.Bake.Sound;

/// <summary>Reads the notation described in <c>assets/source/sounds/README.md</c>.</summary>
internal sealed partial class ScoreReader
{
    /// <summary>
    /// Both spacings are in seconds, so strums and tremolos keep their speed at any tempo.
    /// </summary>
    private const double StrumSeconds = 0.035;
    private const double TremoloSeconds = 0.085;

    private readonly Score score = new();
    private double secondsPerBeat = 1;
    private double beatsPerBar = 4;

    // Where the current voice stands, and the length its next note inherits.
    private double beat;
    private double beats = 1;

    public static Score Read(string path)
    {
        var reader = new ScoreReader();
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            try
            {
                // A blank or comment-only line leaves no words and falls through ReadLine without
                // effect.
                reader.ReadLine(line.Split("//")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException fault)
            {
                throw new InvalidDataException($"{path}:{index + 1}: {fault.Message}");
            }
        }
        return reader.score.Voices.Any(voice => voice.Notes.Count > 0)
            ? reader.score
            : throw new InvalidDataException($"{path}: no notes");
    }

    private void ReadLine(string[] words)
    {
        // The patterns also match the number of words, so "tempo" without a value reaches ReadWord
        // and is reported there.
        switch (words)
        {
            case ["tempo", var beatsPerMinute]:
                secondsPerBeat = 60 / double.Parse(beatsPerMinute);
                break;
            case ["meter", var count]:
                beatsPerBar = double.Parse(count);
                break;
            case ["level", var decibels]:
                score.Level = double.Parse(decibels);
                break;
            case ["reverb", var amount, var seconds]:
                (score.ReverbAmount, score.ReverbSeconds) = (double.Parse(amount), double.Parse(seconds));
                break;
            case ["stereo"]:
                score.Channels = 2;
                break;
            case ["loop", var bars]:
                // Fixed at once from the current meter and tempo: 8 bars of 4 beats at 120 per
                // minute make 16 seconds.
                score.Loop = double.Parse(bars) * beatsPerBar * secondsPerBeat;
                break;
            case ["voice", var name, var gain]:
                BeginVoice(name, double.Parse(gain), pan: 0);
                break;
            case ["voice", var name, var gain, var pan]:
                BeginVoice(name, double.Parse(gain), double.Parse(pan));
                break;
            default:
                Array.ForEach(words, ReadWord);
                break;
        }
    }

    private void BeginVoice(string name, double gain, double pan)
    {
        if (!Instruments.ByName.TryGetValue(name, out var instrument))
            throw new FormatException($"no instrument '{name}'");
        // The beat returns to 0, so voices sound together rather than in turn.
        score.Voices.Add(new Voice(instrument, gain, pan));
        (beat, beats) = (0, 1);
    }

    private void ReadWord(string word)
    {
        if (word == "|")
        {
            // IEEERemainder measures the distance to the nearest multiple, so rounding errors on
            // either side of a bar line pass; % would turn 3.9999999 into a large remainder.
            if (Math.Abs(Math.IEEERemainder(beat, beatsPerBar)) > 1e-6)
                throw new FormatException($"bar {Math.Round(beat / beatsPerBar)} does not have {beatsPerBar} beats");
            return;
        }

        // A rest, "-", matches without a pitch: the loop below adds nothing, but the beat still
        // advances.
        var match = NotePattern().Match(word);
        if (!match.Success || score.Voices.Count == 0)
            throw new FormatException($"'{word}' is neither a setting nor a note of a voice");

        // The length sticks: in "C4:0.5 D4" both notes last half a beat.
        if (match.Groups["beats"].Success)
            beats = double.Parse(match.Groups["beats"].Value);
        // The repeated group captures a whole chord: C4+E4+G4 starts its pitches at 0, 0.035 and
        // 0.07 seconds.
        foreach (var (index, pitch) in match.Groups["pitch"].Captures.Index())
        {
            // A slide target is shared by the chord; without one the pitch ends where it began.
            var endPitch = match.Groups["slide"].Success ? match.Groups["slide"] : pitch;
            var start = beat * secondsPerBeat + index * StrumSeconds;
            var marks = match.Groups["marks"].Value;
            Play(
                new Note(start, beats * secondsPerBeat, Hertz(pitch.Value), Hertz(endPitch.Value), marks.Contains('~')),
                marks
            );
        }
        beat += beats;
    }

    private void Play(Note note, string marks)
    {
        var force = marks.Contains('.') ? 0.55 : 1;
        var notes = score.Voices[^1].Notes;
        if (!marks.Contains('*'))
        {
            notes.Add((note, force));
            return;
        }

        // A note of 0.5 seconds gets five strokes, at 0 to 0.34, fading from 0.45 to about 0.25 of
        // the force. Strokes keep the full note length, so they overlap.
        for (var time = 0.0; time < note.Length - TremoloSeconds; time += TremoloSeconds)
            notes.Add((note with { Start = note.Start + time }, force * (0.45 - 0.3 * time / note.Length)));
    }

    private static double Hertz(string pitch)
    {
        // A letter's index in the string is its semitone above C, with spaces standing for the
        // sharps. A4 gives 9 + 48 = 57, hence 440 Hz; C4 gives 48, about 261.6 Hz.
        var semitone = "C D EF G A B".IndexOf(pitch[0]) + (pitch[1] == '#' ? 1 : 0) + 12 * (pitch[^1] - '0');
        const int ConcertA = 4 * 12 + 9;
        return 440 * Math.Pow(2, (semitone - ConcertA) / 12.0);
    }

    /// <summary>
    /// The beats part also admits "1.2.3"; double.Parse then rejects it with the FormatException
    /// that Read reports.
    /// </summary>
    [GeneratedRegex(
        @"^(-|(?<pitch>[A-G]#?\d)(\+(?<pitch>[A-G]#?\d))*(>(?<slide>[A-G]#?\d))?(?<marks>[~*.]*))(:(?<beats>[\d.]+))?$"
    )]
    private static partial Regex NotePattern();
}
