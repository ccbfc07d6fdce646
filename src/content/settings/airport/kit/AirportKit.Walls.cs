namespace Stillshot.Content.Settings;

// One bay of wall each, with its face at z = 0.
public static partial class AirportKit
{
    public static readonly Piece GlassWall = new(m => m
        .Block(Snow, (0, 0, .06), (BayLength, .16, .2)).Box(Snow, (0, WallHeight - .08, .06), (BayLength, .2, .22))
        .Box(Snow, (0, 2.6, .06), (BayLength, .05, .05)).Block(Snow, (0, 0, .06), (.04, WallHeight, .03))
        .Block(Snow, (BayLength / 2, 0, .06), (.06, WallHeight, .06))
        .Box(SkyBlue, (0, .5, -.04), (BayLength, .04, .04)))
    {
        CastsShadows = false,
        Parts = [Panes(m => m.Quad(Snow, (0, WallHeight / 2, .06), (BayLength, WallHeight)))],
    };

    public static readonly Piece PanelWall = Shadowless(m => Panelling(m, SkyBlue));

    public static readonly Piece ShedWall = Shadowless(m => m
        .Block((Mist, Cloud), (0, ApronLevel, .1), (BayLength, WallHeight - ApronLevel, .2)).Block(Pewter, default, (BayLength, .7, .1))
        .Box(SignYellow, (0, .76, 0), (BayLength, .1, .1)).Quad(Lit(Ice), (0, 3, -.07), (2.2, .5))
        .Row(6, (.5, 0, 0)).Block(Cloud, (-1.25, .8, 0), (.2, 2.8, .1)));

    public static readonly Pieces<(string Text, int Color)> PosterWall = new(poster => Shadowless(m =>
    {
        Panelling(m, SkyBlue).Box(Snow, (0, 1.95, -.03), (2.3, 1.8, .1), .04);
        Poster(m.At((0, 1.95, -.09)), poster.Text, poster.Color, (2.1, 1.6));
    }));

    /// <summary>
    /// Shelves under an awning, with the shop's name on a board flat on its front above them: seen from far down the hall the board
    /// is edge on, where a sign jutting out would face the view and pass behind the title and pips at the top of the screen.
    /// </summary>
    public static readonly Pieces<(string Name, int Color)> ShopWall = new(shop => Shadowless(m =>
    {
        Panelling(m, shop.Color).Quad(Lit(0xFFF8EA), (0, 1.05, -.06), (2.5, 1.6))
            .Sign(shop.Name).Box(shop.Color, (0, 2.65, -.06), (2.6, .6, .14), .04)
            .Text(Snow, (0, 2.65, -.14), shop.Name, .32, maxWidth: 2.3, italic: true);
        for (var shelf = 0; shelf < 3; shelf++)
            Wares(m.At((0, .4 + shelf * .45, -.18)), 2.4, shelf);
        for (var stripe = 0; stripe < 7; stripe++)
            m.Box(stripe % 2 == 0 ? shop.Color : Snow, (stripe * .38 - 1.14, 2.08, -.34), (.38, .05, .75), turn: (-24, 0, 0));
    }));

    private static MeshBuilder Panelling(MeshBuilder m, int dado) => m
        .Block((Cloud, Snow), (0, ApronLevel, .1), (BayLength, WallHeight - ApronLevel, .2)).Block(dado, default, (BayLength, .7, .08))
        .Box(SignYellow, (0, .8, 0), (BayLength, .07, .06)).Box(dado, (0, 3.35, 0), (BayLength, .16, .06));

    /// <summary>A shelf of bottles and boxes.</summary>
    private static void Wares(MeshBuilder m, double width, int variety)
    {
        const double Pitch = .24;
        int[] colors = [Lilac, Blush, Lagoon, SkyBlue, Birch];
        m.Box(Snow, (0, -.02, 0), (width, .04, .26));
        for (var i = 0; i < (int)(width / Pitch); i++)
        {
            var (item, color) = (m.At(((i + .5) * Pitch - width / 2, 0, 0)), colors[(i / 3 + variety * 2) % colors.Length]);
            if ((i / 3 + variety) % 2 == 0)
                item.Block(color, default, (.18, .25, .14)).Quad(Snow, (0, .14, -.075), (.1, .08));
            else
                item.Lathe(color, default, [(.08, 0), (.08, .16), (.03, .22), (.02, .31)], sides: 4);
        }
    }
}
