/*
 * Takes pictures of a level, of the screens and of the gallery, in any mix, into one album with
 * one contact sheet. Run checks that something was asked for, then shares a Photographer, an Album
 * and an ErrorTally among the parts, which go in that order. ShowLevel plays the level itself,
 * while ScreenTour and Exhibition do the rest.
 */
using System.CommandLine;
using Stillshot.Desktop.Drawing;
using Stillshot.Playtest.Gallery;
using Stillshot.Playtest.Pictures;
using Stillshot.Playtest.Playing;
using Stillshot.Playtest.Screens;

namespace Stillshot.Playtest.Verbs;

public sealed class ShotsVerb : Command
{
    private readonly Option<string> _out = new("--out") { Description = "The folder for the pictures.", HelpName = "DIR", Required = true };
    private readonly Option<bool> _gallery = new("--gallery") { Description = "Every figure, move, gun and prop." };
    private readonly Option<bool> _screens = new("--screens") { Description = "Every screen, reached in the real game." };
    private readonly Option<string> _only = new("--only") { Description = "Only those whose name holds this.", HelpName = "TEXT" };
    private readonly Option<int?> _level = new("--level") { Description = "A level's lobby, zones and finish.", HelpName = "N" };
    private readonly Option<string> _skill = new("--skill")
    {
        Description = "How well the level is played.",
        DefaultValueFactory = _ => Skill.Perfect.Name,
    };

    private readonly SetupOptions _setup;

    public ShotsVerb() : base("shots", "Takes pictures with the real renderer, and makes a contact sheet of them.")
    {
        Add(_out);
        Add(_gallery);
        Add(_screens);
        Add(_only);
        Add(_level);
        Add(_skill.AcceptOnlyFromAmong([.. Skill.All.Select(static skill => skill.Name)]));
        _setup = new(this);
        SetAction(Run);
    }

    private static void ShowLevel(GameSetup setup, Skill skill, Photographer photographer, Album album, ErrorTally errors)
    {
        using var game = new GameRun(setup, errors);
        if (!ScreenWalker.ReachLobby(game))
            throw new FatalException($"There is no way on from {ScreenWalker.Showing}.");
        // Both watch the same play: LevelShoot has the camera and the album, and the inspector
        // writes its complaints to the error stream.
        ILevelWatcher[] watchers = [new LevelShoot(game, photographer, album), PlayVerb.InspectorFor(setup)];
        var attempt = game.PlayLevel(skill, new(setup.Seed), watchers);
        game.SeeResult(watchers);
        // The count is read after SeeResult, so errors noted on the result screen are in the
        // report too.
        PlayVerb.Report(attempt with { Errors = errors.Count });
    }

    private int Run(ParseResult given)
    {
        var isLevel = given.GetValue(_level) is not null || _setup.NamesLevel(given);
        if (!isLevel && !given.GetValue(_gallery) && !given.GetValue(_screens))
            throw new FatalException("Say what to take pictures of: --level, --chunk, --bonus, --screens or --gallery.");

        var errors = new ErrorTally();
        var album = new Album(given.GetRequiredValue(_out));
        using var photographer = new Photographer(EdgeSmoothing.Multisampled);
        // OnLog feeds the tally that sets the exit code, so what the screens or the gallery log
        // can fail the run. Their seed is fixed at 1; --seed reaches the level alone, through
        // Read.
        var (only, options) = (given.GetValue(_only) ?? "", new HostOptions { Seed = 1, OnLog = errors.Note });
        if (isLevel)
        {
            var skill = Skill.All.Single(skill => skill.Name == given.GetValue(_skill));
            ShowLevel(_setup.Read(given, given.GetValue(_level)), skill, photographer, album, errors);
        }
        // The --only text narrows the screens and the gallery; ShowLevel is not given it.
        if (given.GetValue(_screens))
            ScreenTour.Show(only, photographer, album, options);
        if (given.GetValue(_gallery))
            Exhibition.Show(only, photographer, album, options);
        // The sheet comes last so that it covers the pictures of all parts. An album still empty
        // then is an error of its own, for instance when --only matches no name.
        album.SaveContactSheet();
        return album.Count > 0 ? errors.ExitCode : throw new FatalException("No picture was taken.");
    }
}
