/*
 * Writes the radio's songs as text scores and turns each into a Clip. Songs builds the scores, and
 * All passes them one by one through Arrangement.Record, keeping their order. SoundBank puts the
 * resulting clips after the sound effects, and their samples are made later, through Prepare, not
 * here.
 */
namespace Countersteer.Content.Sounds;

/// <summary>The music that comes with the game.</summary>
public static class RadioTracks
{
    /// <summary>
    /// Filled once, when the class is first used, so every reader gets the same Clip objects. An
    /// expression body here would record the songs anew at each read.
    /// </summary>
    public static IReadOnlyList<Clip> All { get; } = Array.ConvertAll(Songs(), Arrangement.Record);

    /// <summary>
    /// Arpeggio, Voicing and Swing may be left out and then take Song's defaults: Sodium Lamps
    /// plays the arpeggio "0479" over three-note chords with no swing. The other members set here
    /// are required, so a song without one does not compile.
    /// </summary>
    private static Song[] Songs() =>
    [
        new("Sodium Lamps", 112, RootKey: 57)
        {
            // One digit a bar, while a bar takes eight characters of Tune and sixteen of the drum
            // and bass lines. The first bar below, "7--4--79", strikes step 7 for three eighths,
            // step 4 for three, then 7 and 9 for one each: 3 + 3 + 1 + 1 = 8.
            Chords = ("0526", "5604"),
            Tune = (
                "7--4--79 7---5-.. 6--4--69 8---6-.. 7--4--79 a--9--7- 9--8--6- 8-----..",
                "c--b--9- a--8--6- 9--7-9b- b---8-.. c--b--9- a--b--d- e---b-9- b-----.."),
            Kick = "X...X...X...X...",
            Snare = "....X.......X...",
            Hats = "x.X.x.Xxx.X.x.o.",
            BassLine = "0-000-000-000-70",
            ChordRhythm = "x---------------",
            Bass = Instruments.PluckedBass,
            Harmony = Instruments.Pad,
            Lead = Instruments.SawLead,
        },
        new("Hairpin Fever", 152, RootKey: 62)
        {
            Chords = ("0056", "5640"),
            Tune = (
                "4.47.47- 6.4.2-4- 5.57.57- 8-6-3-.. 4.47.47- 9.8.7-4- 5-7-9-7- 8--a--8-",
                "9-97-9a- a-a8-6-8 b-8-6-8- 9-87---. 9-97-9c- a-a8-ab- b-a-8-6- 7-----.."),
            Kick = "X...X...X...X...",
            Snare = "....X.......X...",
            Hats = "xxo.xxo.xxo.xxo.",
            BassLine = "0-7-0-7-0-7-0-77",
            ChordRhythm = "x-.x-.x-..x-.x-.",
            Arpeggio = "7420",
            Bass = Instruments.PluckedBass,
            Harmony = Instruments.Stab,
            Lead = Instruments.SawLead,
        },
        new("Quayside Smoke", 128, RootKey: 61)
        {
            Chords = ("0054", "0534"),
            Tune = (
                "7.7b.9.7 8.7.4.6. 7.7c.9.7 8.6.4.68",
                "b.be.b9b c.c9.7.9 a.ac.a7a b.8.6.8. b.be.b9b c.ce.c.9 a.9.7.5. 8.6.4-.."),
            Kick = "X.....X...X..... X.....X...X..X..",
            Snare = "....X.......X...",
            Hats = "X.x.X.x.X.xxX.x. X.x.X.x.XxxxX.o.",
            BassLine = "0-----0---0----- 0-----0---7--4--",
            ChordRhythm = "x---------------",
            Arpeggio = "0..4..2.",
            Swing = 0.12f,
            Bass = Instruments.DeepBass,
            Harmony = Instruments.Pad,
            Lead = Instruments.Cowbell,
        },
        new("First Snow on the Pass", 168, RootKey: 64)
        {
            Chords = ("00553344", "55660022"),
            Tune = (
                "4-----67 6---4--- 2-----45 4-----.. 3---5-7- 9---7-5- 6-----86 4-----..",
                "9---7-9- b---9-7- 8-----a8 6-----.. 7---9-b- 9---7-6- 6---8-9- 4-----.."),
            Kick = "X.........X..... X.X.......X.....",
            Snare = "....X..x.x..X... ....X..x....X..x",
            Hats = "X.x.X.xxX.x.X.xx",
            BassLine = "0---------0----- 0-------0-4---7-",
            ChordRhythm = "x-----x--------- ..x---x-----x---",
            Arpeggio = "0.4.6.9.",
            Voicing = [0, 2, 4, 6],
            Bass = Instruments.GrowlingBass,
            Harmony = Instruments.Keys,
            Lead = Instruments.SoftLead,
        },
    ];
}
