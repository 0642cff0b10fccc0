using System.CommandLine;
using Bench;
using Bench.Speed;

var modes = new RootCommand("Measures Zumbra Race. Every mode ends with one line of key=value pairs.")
{
    Frames.Command(),
    Start.Command(),
    Soak.Command(),
};
return modes.Parse(args).Invoke();
