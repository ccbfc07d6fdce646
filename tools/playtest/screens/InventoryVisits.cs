/*
 * Photographs the gun and outfit inventories and the unlocking of an outfit after a won level.
 * Visits pairs each name with a method, and ScreenTour runs each chosen one with a fresh Visitor.
 * Saved values go into Stored before Start, because Start is what copies them into the save; after
 * that the method taps, waits and snaps.
 */
using static Stillshot.Game.Data.OutfitData;

namespace Stillshot.Playtest.Screens;

/// <summary>The two inventories, and the way to a new outfit.</summary>
public sealed class InventoryVisits : IScreenVisits
{
    // Late enough for the lobby to have its buttons, and with no boss in it, no offer before it and no shop after it.
    private const int Level = 9;

    public IEnumerable<ScreenVisit> Visits =>
    [
        new("gun inventory", Guns),
        new("outfit inventory", Outfits),
        new("new character", visitor => Unlock(visitor, "new character", outfit: 100, cards: 0)),
        new("new outfit", visitor => Unlock(visitor, "new outfit", outfit: 1, cards: 40)),
    ];

    private static void Guns(Visitor visitor)
    {
        visitor.Start(Level);
        var guns = Modules.Data.PlayerGuns;
        // Guns join the data of the running game, so this comes after Start, and before the tap
        // that opens the inventory.
        guns.AddPlayerGun(new(GunVariantKey.PUMPER, "soft", baseLevel: 10, upgradeLevel: 2));
        guns.AddPlayerGun(new(GunVariantKey.PLASMA, "hard", baseLevel: 40, Modules.Data.GameBalance.MaxGunUpgrades));
        visitor.Tap<LobbyBottomLayout>("Guns", thenWait: 1.5f);
        visitor.Snap("gun inventory");
        visitor.Tap(new(Screen.Width - 100, 500), thenWait: 1.5f);
        visitor.Snap("gun inventory best gun");
        visitor.Tap<WeaponInventoryLayout>("Rifles");
        visitor.Snap("gun inventory empty tab");
    }

    private static void Outfits(Visitor visitor)
    {
        visitor.Stored[SaveKeys.OUTFIT_CARDS] = 35;
        // The boxed enum values are not strings, so Launch saves them as integers through
        // Convert.ToInt32.
        visitor.Stored["Outfit1State"] = visitor.Stored["Outfit100State"] = OutfitState.Owned;
        visitor.Stored["Outfit2State"] = visitor.Stored["Outfit400State"] = OutfitState.NotReceived;
        visitor.Start(Level);
        visitor.Tap<LobbyBottomLayout>("Outfits", thenWait: 1.5f);
        visitor.Snap("outfit inventory");
        visitor.Tap(Scene.FindAll<CharacterInventoryItem>()[2].Position.AsVector2(), thenWait: 1.5f);
        visitor.Snap("outfit inventory bought");
    }

    /// <summary>
    /// The outfit number builds a save key, so outfit 100 sets Outfit100UnlockProgress. Each call
    /// leaves two pictures, such as "new outfit progress" and "new outfit".
    /// </summary>
    private static void Unlock(Visitor visitor, string name, int outfit, int cards)
    {
        visitor.Stored[SaveKeys.OUTFIT_CARDS] = cards;
        visitor.Stored["NextToUnlockCharacterOutfit"] = outfit;
        visitor.Stored[$"Outfit{outfit}UnlockProgress"] = 2;
        visitor.Start(Level);
        visitor.Win();
        visitor.Await<LevelCompleteLayout>();
        visitor.Tap<LevelCompleteLayout>("Next", thenWait: 1.2f);
        visitor.Snap($"{name} progress");
        visitor.Await<NewOutfitLayout>(settleSeconds: 3.6f);
        visitor.Snap(name);
    }
}
