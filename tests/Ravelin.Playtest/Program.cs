/*
 * Picks one command by the first argument, hands it the remaining ones and makes its result the
 * process's exit code. Where options are parsed here, a null result prints the usage instead of
 * running anything.
 */
using Ravelin.Playtest.Bench;
using Ravelin.Playtest.Gallery;
using Ravelin.Playtest.LevelShots;
using Ravelin.Playtest.Play;
using Ravelin.Playtest.Robust;

// ChildPlay starts this same program with the word "play", so renaming it here alone would break
// the kill and bad-files runs.
if (args.Length > 0 && args[0] == "play")
    return PlayOptions.Parse(args[1..]) is { } play ? PlayCommand.Run(play) : Usage();
if (args.Length > 0 && args[0] == "bench")
    return BenchOptions.Parse(args[1..]) is { } bench ? BenchCommand.Run(bench) : Usage();
if (args.Length > 0 && args[0] == "gallery") return GalleryCommand.Run(args[1..]);
if (args.Length > 0 && args[0] == "soak") return SoakCommand.Run(args[1..]);
// Takes the raw arguments and parses them itself, returning 2 when they do not parse, without the
// usage text below.
if (args.Length > 0 && args[0] == "kill") return KillCommand.Run(args[1..]);
if (args.Length > 0 && args[0] == "bad-files") return BadFilesCommand.Run(args[1..]);
if (args.Length > 0 && args[0] == "level-shots")
    return LevelShotsOptions.Parse(args[1..]) is { } shots ? LevelShotsCommand.Run(shots) : Usage();

// Reached with no arguments or an unknown name; case counts, so "Play" ends here too.
return Usage();

static int Usage()
{
    Console.Error.WriteLine("usage: play [--missions N] [--player careful|reckless|random] [--seed S] [--data-dir D]");
    Console.Error.WriteLine("            [--window] [--shots DIR] [--seconds T] [--size WxH] [--clock-hours H]");
    Console.Error.WriteLine("            [--fps N] [--baseline-mission N]");
    Console.Error.WriteLine("       bench [--short] [--fights M[.P],...] [--seconds T] [--baseline-frames N] [--size WxH]");
    Console.Error.WriteLine("       soak [--count N] [--seconds T] [--parallel P] [--seed S] [--from DIR]... [--out DIR]");
    Console.Error.WriteLine("       kill [--count N] [--seed S] [--from DIR] [--out DIR]");
    Console.Error.WriteLine("       bad-files [--count N] [--parallel P] [--out DIR]");
    Console.Error.WriteLine("       gallery --out DIR [--size WxH] [--only screens|offers|weapons|shop|sheet:KIND]");
    Console.Error.WriteLine("       level-shots --out DIR [--count N] [--mission M] [--resolution NAME] [--data-dir D] [--size WxH]");
    // Differs from the 1 that kill and bad-files return when a run failed.
    return 2;
}
