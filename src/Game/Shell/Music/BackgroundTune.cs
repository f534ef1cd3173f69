/*
 * Holds the music as text and renders it into one clip. The flute and zither are written out in
 * full, the harp and bass are looked up bar by bar from the chord names, and the percussion
 * repeats one bar through each section. All of them go into one mixer, so each must fill the same
 * 24 bars of 8 signs, in three sections of 8 bars, to stay in step.
 */
namespace SixHeroes.Game;

/// <summary>
/// The background music, a minute-long loop in <see cref="Notation"/>. The flute sings the theme, the zither leads a livelier
/// passage in the relative minor, and the theme returns and climbs to its peak.
/// </summary>
public static class BackgroundTune
{
    const int BeatsPerMinute = 96;
    /// <summary>
    /// 24 bars of 8 eighths make 192 eighths or 96 beats, which last 60 seconds at 96 beats a
    /// minute.
    /// </summary>
    const int Bars = 24;
    const int EighthsPerBar = 8;
    const int MiddleC = 60;
    const int Octave = 12;

    /// <summary>
    /// Digits are steps of the scale, 0 is a rest and a dash holds the note; a comma lowers it by
    /// an octave and an apostrophe raises it. In the second section the flute rests until the end
    /// of bar 12, leaving the lead to the zither.
    /// </summary>
    const string Flute = """
        3 - - 5 6 - 5 3    | 2 3 1 - 6, - - 0   | 1 - 6, 1 2 - 3 5   | 2 - - - - - 0 0
        3 - - 5 6 - 1' 6   | 5 6 3 - - - 2 1    | 2 - 3 2 5, - 6, -  | 1 - - - - - 0 0

        0 0 0 0 0 0 0 0    | 0 0 0 0 0 0 0 0    | 0 0 0 0 0 0 0 0    | 0 0 0 0 5, - 1 2
        3 - - - - - - 0    | 3 - - - 2 - 5, -   | 6, - - - - - - 0   | 5, - - - - - 0 0

        3 - - 5 6 - 5 3    | 2 3 1 - 6, - - 0   | 1 - 6, 1 2 - 3 6   | 5 - - - - 0 5 6
        1' - - 2' 1' - 6 5 | 6 - 5 3 - - 2 1    | 2 - 5 3 2 - 6, -   | 1 - - - - - 0 0
        """;

    /// <summary>
    /// In the first section it plays only in bars 4 and 8, where the flute holds or rests. The run
    /// that ends the last bar leads back into the loop's start.
    /// </summary>
    const string Zither = """
        0 0 0 0 0 0 0 0    | 0 0 0 0 0 0 0 0    | 0 0 0 0 0 0 0 0    | 0 0 0 5 6 5 2 -
        0 0 0 0 0 0 0 0    | 0 0 0 0 0 0 0 0    | 0 0 0 0 0 0 0 0    | 0 0 0 0 1 2 3 5

        6 6 - 5 6 - 3 -    | 5 5 - 3 5 - 2 -    | 1 2 3 5 6 - 1' 6   | 5 - 3 - - - 0 0
        6 6 - 1' 2' - 1' 6 | 5 6 5 3 5 - 3 -    | 2 3 2 1 6, - 1 -   | 2 - - - 5, 6, 1 2

        1 - - - 0 0 0 0    | 0 0 0 0 0 6 1' 6   | 6 - - - 0 0 0 0    | 0 0 2 5, 2 - 0 0
        3 - - - 5 - - -    | 3 - - - 6, - - -   | 5, - - - 0 0 0 0   | 0 0 1' 6 5 3 2 1
        """;

    /// <summary>
    /// One chord a bar, 24 in all. Each name must be a key of Chords, or the lookup in Render
    /// throws.
    /// </summary>
    const string Harmony = """
        C  Am F  G  | C  Am G  C
        Am Em F  C  | Am Em Dm G
        C  Am F  G  | C  Am G  C
        """;

    /// <summary>The bar that the harp and the bass play for each chord.</summary>
    static readonly IReadOnlyDictionary<string, (string Harp, string Bass)> Chords = new Dictionary<string, (string, string)>
    {
        // Both strings need eight signs. The bass has the root on eighths 1 and 4 and the fifth on
        // 5; G also returns to its root on 7.
        ["C"] = ("1 5 1' 2' 3' 1' 5 1'", "1 - - 1 5, - - -"),
        ["Dm"] = ("2 6 2' 4' 6' 4' 2' 6", "2 - - 2 6, - - -"),
        ["Em"] = ("3 7 3' 5' 3' 2' 7 5", "3, - - 3, 7, - - -"),
        ["F"] = ("4, 1 4 6 1' 6 4 1", "4, - - 4, 1 - - -"),
        ["G"] = ("5, 2 5 6 2' 6 5 2", "5, - - 5, 2 - 5, -"),
        ["Am"] = ("6, 3 6 1' 3' 1' 6 3", "6, - - 6, 3, - - -"),
    };

    /// <summary>Synthesises the loop. It shares nothing with the game, so any thread may call it.</summary>
    public static AudioClip Render()
    {
        var chords = Notation.Signs(Harmony).Select(name => Chords[name]).ToList();
        var harp = string.Join('|', chords.Select(chord => chord.Harp));
        var bass = string.Join('|', chords.Select(chord => chord.Bass));

        var mixer = new LoopMixer(eighths: Bars * EighthsPerBar, BeatsPerMinute);
        mixer.Play(Flute, Instruments.Flute, tonic: MiddleC + Octave, volume: 0.5f, pan: -0.15f);
        mixer.Play(Zither, Instruments.Zither, tonic: MiddleC + Octave, volume: 0.6f, pan: 0.3f);
        // Harp and bass take 48 as their tonic, two octaves below the 72 of flute and zither,
        // which leaves the melody room above them.
        mixer.Play(harp, Instruments.Harp, tonic: MiddleC - Octave, volume: 0.27f, pan: -0.35f);
        mixer.Play(bass, Instruments.Bass, tonic: MiddleC - Octave, volume: 0.4f, pan: 0);

        var drum = Rhythm(theme: "1 0 0 0 0 0 0 0", passage: "1 0 0 1 1 0 0 0", reprise: "1 0 0 0 1 0 0 0");
        // The block uses two pitches: 1 is the tonic, 72, and 5 lies a fifth above it, at 79.
        var block = Rhythm(theme: "0 0 0 0 0 0 1 0", passage: "0 0 5 0 0 5 1 0", reprise: "0 0 5 0 0 0 1 0");
        // Eight rests keep the shaker silent through the whole first section.
        var shaker = Rhythm(theme: "0 0 0 0 0 0 0 0", passage: "1 1 0 1 1 1 0 1", reprise: "0 1 0 1 0 1 0 1");
        mixer.Play(drum, Instruments.Drum, tonic: MiddleC - 2 * Octave, volume: 0.35f, pan: 0);
        mixer.Play(block, Instruments.WoodBlock, tonic: MiddleC + Octave, volume: 0.16f, pan: 0.5f);
        mixer.Play(shaker, Instruments.Shaker, tonic: MiddleC, volume: 0.05f, pan: -0.5f);
        return mixer.Finish();
    }

    /// <summary>Repeats a bar through each of the three sections.</summary>
    static string Rhythm(string theme, string passage, string reprise)
    {
        string[] sections = [theme, passage, reprise];
        // 24 / 3 repeats each bar 8 times. The division drops any remainder, so a bar count that 3
        // does not divide would leave the percussion short: 26 bars would still give 24.
        return string.Join('|', sections.SelectMany(bar => Enumerable.Repeat(bar, Bars / sections.Length)));
    }
}
