using System.CommandLine;
using Bench;

var modes = new RootCommand("Measures Zumbra Race. Every mode ends with one line of key=value pairs.")
{
    Soak.Command(),
};
return modes.Parse(args).Invoke();
