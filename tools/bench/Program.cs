/*
 * Gathers the benchmark modes as subcommands of one root command and runs the one that the command
 * line names.
 */
using System.CommandLine;
using Bench;
using Bench.Reliability.Escaping;
using Bench.Reliability.Growing;
using Bench.Reliability.Killing;
using Bench.Reliability.Monkeying;
using Bench.Reliability.Spoiling;
using Bench.Sightlines;
using Bench.Speed;

var modes = new RootCommand("Measures Zumbra Race. Every mode ends with one line of key=value pairs.")
{
    Frames.Command(),
    Start.Command(),
    Shots.Command(),
    Soak.Command(),
    Difficulty.Command(),
    WrongWay.Command(),
    CameraView.Command(),
    Escape.Command(),
    Kill.Command(),
    Shopper.Command(),
    Monkey.Command(),
    Growth.Command(),
    Garbage.Command(),
};
// The result becomes the process's exit code, which is non-zero when the arguments do not parse.
return modes.Parse(args).Invoke();
