namespace Stillshot.Content.Levels;

public static class LevelCatalogue
{
    public static MapModule MapModule() => new(
        new Dictionary<string, Template> { ["Levels/Level1"] = Dash, ["Levels/Level2"] = Dash }, null!, ShopStall.Template, []);

    private static Template Dash => new("Dash", () =>
    {
        var root = new SceneObject("Level");
        var player = Cast.Runner();
        root.Adopt(player.Owner);
        return root.Add(new Level(player, [root.Child("A"), root.Child("B", new(0, 0, 8))], [], [])).Owner;
    });
}
