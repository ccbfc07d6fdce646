using System.CommandLine;
using Stillshot.Desktop.Drawing;
using Stillshot.Playtest.Gallery;
using Stillshot.Playtest.Pictures;
using Stillshot.Playtest.Screens;

namespace Stillshot.Playtest.Verbs;

public sealed class ShotsVerb : Command
{
    private readonly Option<string> _out = new("--out") { Description = "The folder for the pictures.", HelpName = "DIR", Required = true };
    private readonly Option<bool> _gallery = new("--gallery") { Description = "Every figure, move, gun and prop." };
    private readonly Option<bool> _screens = new("--screens") { Description = "Every screen, reached in the real game." };
    private readonly Option<string> _only = new("--only") { Description = "Only the exhibits or visits whose name holds this.", HelpName = "TEXT" };

    public ShotsVerb() : base("shots", "Takes pictures with the real renderer, and makes a contact sheet of them.")
    {
        Add(_out);
        Add(_gallery);
        Add(_screens);
        Add(_only);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        if (!given.GetValue(_gallery) && !given.GetValue(_screens))
            throw new FatalException("Say what to take pictures of: --screens or --gallery.");

        var errors = new ErrorTally();
        var album = new Album(given.GetRequiredValue(_out));
        using var photographer = new Photographer(EdgeSmoothing.Multisampled);
        var (only, options) = (given.GetValue(_only) ?? "", new HostOptions { Seed = 1, OnLog = errors.Note });
        if (given.GetValue(_screens))
            ScreenTour.Show(only, photographer, album, options);
        if (given.GetValue(_gallery))
            Exhibition.Show(only, photographer, album, options);
        album.SaveContactSheet();
        return album.Count > 0 ? errors.ExitCode : throw new FatalException("No picture was taken.");
    }
}
