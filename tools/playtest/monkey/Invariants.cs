/*
 * Sweeps the scene every 20th frame for poses that are not finite, and compares each stored
 * balance with the counter on screen. Check is meant to run after every frame, as a handler of
 * GameRun.Stepped, and picks its own frames by the clock.
 */
namespace Stillshot.Playtest.Monkeying;

/// <summary>What must hold whatever the player does. A breach is logged as an error.</summary>
public sealed class Invariants
{
    private const int FramesBetweenSweeps = 20;

    private readonly Purse<SoftCurrencyUI> _coins = new(SaveKeys.SOFT_CURRENCY);
    private readonly Purse<OutfitsCardsUI> _cards = new(SaveKeys.OUTFIT_CARDS);

    public void Check()
    {
        if (Clock.Frame % FramesBetweenSweeps != 0)
            return;
        _coins.Check();
        _cards.Check();
        foreach (var root in Scene.Roots)
            CheckPoses(root);
    }

    private static void CheckPoses(SceneObject thing)
    {
        // A NaN or an infinity in any component carries through the lengths into the sum, so one
        // test covers all three vectors.
        if (!float.IsFinite(thing.LocalPosition.Length() + thing.LocalRotation.Length() + thing.LocalScale.Length()))
        {
            Log.Error($"\"{thing.Name}\" under \"{thing.Parent?.Name}\" has a pose that is not finite.");
            // Leaves out the children, so that one broken parent does not report its whole
            // subtree.
            return;
        }
        for (var i = 0; i < thing.Children.Count; i++)
            CheckPoses(thing.Children[i]);
    }

    private sealed class Purse<TCounter>(string saveKey) where TCounter : CurrencyCounter
    {
        /// <summary>Game seconds: longer than a chest takes to open and its first coin to arrive.</summary>
        private const float SettlesIn = 3;

        private (TCounter? Counter, int? Shown, int Stored) _last;
        private float _changedAt;

        public void Check()
        {
            var (counter, stored) = (Scene.Find<TCounter>(), StoredSettings.GetInt(saveKey));
            // A new counter, a new amount or a new balance restarts the wait, so only a mismatch
            // that has stood still for over 3 game seconds is reported.
            if (_last != (counter, counter?.Amount, stored))
                (_last, _changedAt) = ((counter, counter?.Amount, stored), Clock.Time);
            if (stored < 0)
                Log.Error($"The balance \"{saveKey}\" is {stored}.");
            else if (counter is not null && counter.Amount != stored && Clock.Time - _changedAt > SettlesIn)
                Log.Error($"The counter of \"{saveKey}\" has settled at {counter.Amount}, but {stored} is stored.");
        }
    }
}
