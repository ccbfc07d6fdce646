/*
 * Hands the arguments to a root command's verbs and returns the runner's result.
 */
using System.CommandLine;
using Stillshot.Desktop;
using Stillshot.Playtest.Verbs;

return CommandRunner.Run(args, new RootCommand("Plays Stillshot without a person.")
{
    new PlayVerb(),
    new MonkeyVerb(),
    new ShotsVerb(),
    new BenchVerb(),
});
