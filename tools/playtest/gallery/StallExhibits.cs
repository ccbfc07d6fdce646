/*
 * Photographs the shop stall closed, then sends the message that opens it and takes two more
 * pictures, 0.2 and 1 second later, with the gun manager already in the scene.
 */
using Stillshot.Content.Guns;
using Stillshot.Content.Props;

namespace Stillshot.Playtest.Gallery;

public sealed class StallExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits => [new("props stall", Stall)];

    private static void Stall(Studio studio)
    {
        studio.Size = (520, 520);
        Scene.Add(new("Guns")).Add(new GunVariantManager(GunVariants.All));
        studio.Frame(ShopStall.Template.Instantiate().Owner, yaw: 16, zoom: 1.15f);
        studio.Snap("closed");
        Messenger.Send<OpenShopMessage>();
        studio.Strip("opening", 0.2f, 1);
    }
}
