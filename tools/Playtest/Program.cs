/*
 * Picks a command from the arguments and makes its return value the exit code of the process.
 * Numbers are parsed inside the patterns, so a command's code runs only with values that parsed.
 * Workers starts copies of this program with the same arguments, so in a copy the same arm is
 * chosen again.
 */
using SixHeroes.Playtest;

// Arms are tried from the top, and one whose guard fails passes on to the next until Usage is
// left. So "random ten" and "career 0" print the usage, as does a seed outside 0 to 65535, the
// range of ushort.
return args switch
{
    ["gallery", .. var tours] => GalleryCommand.Run(tours),
    ["random", var count] when int.TryParse(count, out var actions) => EnduranceCommands.PlayAtRandom(actions, firstSeed: 1),
    ["random", var count, var first] when int.TryParse(count, out var actions) && ushort.TryParse(first, out var seed) =>
        EnduranceCommands.PlayAtRandom(actions, seed),
    ["soak", var count] when int.TryParse(count, out var hours) => EnduranceCommands.FightFor(hours, windowLeftOpen: false),
    ["soak", var count, "open"] when int.TryParse(count, out var hours) => EnduranceCommands.FightFor(hours, windowLeftOpen: true),
    ["kills", var count] when int.TryParse(count, out var kills) => EnduranceCommands.KillWhileSaving(kills),
    ["balance", .. var words] => BalanceCommand.PrintTrials(words),
    ["newcomers"] => BalanceCommand.PrintNewcomers(),
    ["career", var text] when int.TryParse(text, out var minutes) && minutes > 0 => BalanceCommand.PrintCareer(minutes),
    ["pictures"] => PicturesCommand.Run(),
    ["bench", .. var sections] => BenchCommand.Run(sections),
    [FrameBench.Command] => FrameBench.Run(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Plays the game with no window.
          gallery [tour…]   draws every screen and popup into out/gallery
          random N [seed]   takes N random actions against a fickle server, and checks the game after each
          soak HOURS [open] leaves a team on automatic battle, and prints what the game holds after each hour;
                            with "open", behind a window that nobody closes
          kills N           kills the real game N times in the middle of saving (needs Xvfb and xdotool)
          balance [word…]   prints how teams fare on the maps, in challenges, the tower and the arena; marks missed goals
          newcomers         times a player who only clicks from a new save to levels 10 and 20, over many seeds
          career MINUTES    lets that player play so long every day until level 120
          pictures          retakes the README's pictures in docs/pictures
          bench [section…]  measures frames, saving, battles and process; ./bench.sh builds for it
        """);
    // 2 marks a call that matched no command, apart from the 1 that the checks return when they
    // fail.
    return 2;
}
