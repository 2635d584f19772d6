/*
 * Picks a command by matching the whole argument list, and makes that command's result the exit
 * code of the process. The options are read from the same list, command word included. They are
 * parsed only when the chosen command asks for them, so a badly written number throws only where
 * it is used. Arguments that match no command end in the usage text.
 */
using Swarmfall.Playtest;

var options = new Options(args);
// A pattern that ends in two dots accepts further words, which is what lets options follow; one
// without them needs the exact count. So "kill 5" runs, while "kill 5 --seed 2" matches nothing
// and gets the usage text. In the same way "bench frame" runs, but a part that isn't listed falls
// through.
return args switch
{
    ["gallery", var folder, ..] => Gallery.Run(folder, options.Text("--only", ""), options.Size),
    ["compare", var before, var after, ..] => Compare.Run(before, after, options.Has("--sheets") ? options.Text("--sheets", "") : null, options.Text("--only", "")),
    ["fly", var level, ..] => Fly(int.Parse(level)),
    ["campaign", ..] => CampaignCheck.Run(options.Number("--seed", 1), options.Levels,
        options.Has("--ship") ? [options.Number("--ship", 0)] : [.. Enumerable.Range(0, ShipUpgradeManager.ShipCount)]),
    ["career", ..] => Career.Run(options.Number("--seed", 1)),
    ["buttons", ..] => ButtonFinder.Run(options.Size, options.All("--after")),
    ["monkey", ..] => Monkey.Run(options.Number("--seed", 1), options.Number("--runs", 1), float.Parse(options.Text("--minutes", "5")), options.Has("--buttons"), options.Has("--kinds")),
    ["kill", var count] => KillCheck.Run(int.Parse(count)),
    [GameKillCheck.Command, var count, ..] => GameKillCheck.Run(int.Parse(count),
        options.Has("--game") ? options.Text("--game", "") : null, options.Number("--seed", Random.Shared.Next(1, 1_000_000))),
    ["bench"] => Bench.Run(),
    ["bench", var part and ("campaign" or "frame" or "start" or "memory" or "draw")] => Bench.Run(part),
    [SceneWindow.Command, var scene, ..] => SceneWindow.Run(scene, options.Size),
    ["overdraw", var scene, ..] => OverdrawBreakdown.Run(scene, options.Size),
    [KillCheck.VictimCommand, var folder] => KillCheck.SaveUntilKilled(folder),
    [MemoryBench.RunCommand] => MemoryBench.RunInThisProcess(),
    _ => Usage(),
};

// Flies one level once per seed and prints each result as it comes, so a long run shows its
// progress.
int Fly(int level)
{
    var skill = options.Has("--person") ? Skill.Person : Skill.Machine;
    // Applied after the choice of skill, so --still combines with --person and replaces nothing
    // but the pointer speed.
    if (options.Has("--still"))
        skill = skill with { PointerSpeed = 0 };
    var losses = 0;
    // The second number is a count, not an end: --seed 5 --runs 3 flies seeds 5, 6 and 7. With
    // --runs 0 nothing is flown and the result is 0.
    foreach (var seed in Enumerable.Range(options.Number("--seed", 1), options.Number("--runs", 1)))
    {
        var sortie = Sortie.Fly(Sessions.InLevel(level, seed), skill);
        Console.WriteLine($"Level {level}, seed {seed}: {sortie}");
        // Whatever isn't a win counts as a loss, so a new kind of outcome would count as one too.
        losses += sortie.Outcome == Outcome.Won ? 0 : 1;
    }
    // The count is reduced to 0 or 1, so three losses in ten runs give the same exit code as one.
    return losses == 0 ? 0 : 1;
}

// Goes to the error stream, which keeps the text out of output that is being piped or saved.
static int Usage()
{
    Console.Error.WriteLine("""
        usage: playtest COMMAND
          gallery DIR [--only PREFIX] [--size 540x960]  saves screenshots, drawn by the real renderer
          compare BEFORE AFTER [--sheets DIR [--only PREFIX]]
                                                  how far two galleries' pictures differ, chapter by chapter;
                                                  saves each pair beside its difference in DIR
          overdraw SCENE [--size 540x960]               which sprites cover how much of the field in a scene:
                                                  "menu", "level 1" or "heavy scene"
          fly LEVEL [--seed 1] [--runs 1] [--person] [--still]
                                                  lets the autopilot play a level with a new player's ship;
                                                  --still holds the ship where it comes in
          campaign [--seed 1] [--levels 1-26] [--ship K]
                                                  flies each level with a ship that can't be hurt, upgraded
                                                  as suits the level, on every ship or on ship K
          career [--seed 1]                             plays the whole campaign from a new save through the menus,
                                                  as a person would, buying with what it earns
          buttons [--size 540x960] [--after NAME]...    lists a new player's menu buttons as window pixels,
                                                  after pressing the named ones
          monkey [--seed 1] [--runs 1] [--minutes 5] [--buttons] [--kinds]
                                                  plays every scene with random input, from one seed on,
                                                  and checks that nothing breaks, is lost, piles up or
                                                  pays more than it should; --kinds lists the most objects
                                                  of each kind lent out at once, and lost beyond the field
          kill COUNT                                    kills a process that is saving, and checks its progress
          kill-game COUNT [--game PATH] [--seed S]      kills the real game while it saves in a level, and checks
                                                  its progress each time; under xvfb-run, with xdotool
          bench [campaign | frame | start | memory | draw]
                                                  measures speed, allocation, start, memory and the cost of
                                                  drawing against their targets; in Release, under xvfb-run,
                                                  after publish.sh; any of the five measures only that part
        """);
    // Differs from the 1 that Fly returns for a lost level, so a script can tell a mistyped
    // command from a failed run.
    return 2;
}
