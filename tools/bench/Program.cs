using System.CommandLine;

var modes = new RootCommand("Measures Zumbra Race. Every mode ends with one line of key=value pairs.")
{
};
return modes.Parse(args).Invoke();
