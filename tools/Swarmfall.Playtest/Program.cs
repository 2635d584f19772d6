using Swarmfall.Playtest;

var options = new Options(args);
return args switch
{
    ["gallery", var folder, ..] => Gallery.Run(folder, options.Text("--only", ""), options.Size),
    ["buttons", ..] => ButtonFinder.Run(options.Size),
    ["kill", var count] => KillCheck.Run(int.Parse(count)),
    [KillCheck.VictimCommand, var folder] => KillCheck.SaveUntilKilled(folder),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: playtest COMMAND
          gallery DIR [--only PREFIX] [--size 540x960]  saves screenshots, drawn by the real renderer
          buttons [--size 540x960]                      lists a new player's menu buttons as window pixels
          kill COUNT                                    kills a process that is saving, and checks its progress
        """);
    return 2;
}
