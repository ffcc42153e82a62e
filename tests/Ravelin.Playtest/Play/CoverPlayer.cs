namespace Ravelin.Playtest.Play;

/// <summary>
/// A player who plays the game as meant: in play the finger rests on the enemy to shoot; on a screen it presses the
/// button it prefers. The careful one lets go when fire is coming, a human's reaction time after it shows, and holds
/// again once it has passed; the reckless one never lets go. Like a person, it is never quite as quick twice: each
/// reaction and each reading of a screen takes a little more or less than the usual, drawn from the run's seed.
/// </summary>
internal sealed class CoverPlayer(bool careful, int seed) : IPlaytester
{
    /// <summary>Usual seconds between seeing a change of danger and acting on it, and how far one reaction strays from it.</summary>
    public const float ReactionSeconds = 0.3f;

    private const float ReactionSpread = 0.1f;

    /// <summary>How far away, in metres, an incoming shot is seen.</summary>
    private const float SightRange = 40f;

    /// <summary>Seconds ahead within which a shot on its way is a danger; the slowest lob of a thrower lands sooner.</summary>
    private const float ArrivalSeconds = 4f;

    /// <summary>Where the finger rests, as a share of the screen's height from the bottom.</summary>
    private const float HoldHeight = 0.45f;

    // After a mission the careful one takes the free reward, buys the hero it can afford and declines to rate; in the
    // menu it buys the dearest character it can afford before it starts. The reckless one also takes the reward an ad
    // offers, and rates. Both go back to the game from a pause, the settings or the exit question that a stray back
    // key opened, and leave the upgrades screen or the characters once nothing on them is new. Between fights both
    // first press what wears a "new" mark.
    private static readonly string[] CarefulButtons =
        ["Accept", "Collect", "Take", "Try Again", "Restart", "Continue", "Move On", "Done", "Buy", "Later", "No Thanks", "Start",
         "Resume", "Stay", "Close Upgrades", "Skin Back", "Back"];

    private static readonly string[] RecklessButtons =
        ["Accept", "Continue", "Collect", "Take Ad", "Take", "Rate Us", "Later", "Done", "Move On", "No Thanks", "Try Again", "Restart",
         "Start", "Resume", "Stay", "Close Upgrades", "Skin Back", "Back"];

    /// <summary>Usual seconds a person takes to read a screen before pressing its button, and how far one reading strays.</summary>
    public const float ReadingSeconds = 1.5f;

    private const float ReadingSpread = 0.5f;

    private readonly Random random = new(seed);
    private double reading = ReadingSeconds;
    private double reaction = ReactionSeconds;

    private readonly Tap tap = new();
    private readonly NewMarks newMarks = new();
    private double? buttonSeenAt;
    private Vector2 finger;
    private bool holding;
    private bool dangerSeen;
    private double gadgetLookedAt;
    private double dangerChangedAt;

    public InputSample Act(Vector2 screen)
    {
        if (tap.Busy) return tap.Next();
        // The free money first, since it may pay for the hero.
        Vector2? shop = ShopVisit.ButtonWorthPressing(spender: !careful);
        SkinShopping.Step? visit = careful && shop is null ? SkinShopping.Next() : null;
        if (visit is { Wheel: not 0f } turn) return new InputSample(turn.Point, false, turn.Wheel);
        Vector2? marked = visit is null && shop is null && !InPlay() ? newMarks.Find() : null;
        if ((shop ?? visit?.Point ?? marked ?? ScreenButtons.Find(careful ? CarefulButtons : RecklessButtons)) is { } button)
        {
            holding = false;
            if (buttonSeenAt is null)
            {
                buttonSeenAt = PlayClock.Seconds;
                reading = Around(ReadingSeconds, ReadingSpread);
            }
            if (PlayClock.Seconds - buttonSeenAt < reading) return new InputSample(finger, false);
            buttonSeenAt = null;
            if (marked is not null) newMarks.Pressing();
            tap.Start(button);
            return tap.Next();
        }
        buttonSeenAt = null;
        if (!InPlay())
        {
            holding = false;
            return new InputSample(finger, false);
        }
        if (careful && PlayClock.Seconds - gadgetLookedAt >= GadgetChoice.LookEverySeconds)
        {
            gadgetLookedAt = PlayClock.Seconds;
            if (GadgetChoice.ButtonWorthPressing() is { } gadget)
            {
                holding = false;
                tap.Start(gadget);
                return tap.Next();
            }
        }
        if (!holding && WeaponPick.ReadyWeapon() is { } weapon)
        {
            tap.Start(weapon);
            return tap.Next();
        }
        finger = AimPoint(screen);
        holding = !careful || WantsToShoot();
        return new InputSample(finger, holding);
    }

    private static bool InPlay() =>
        The.gameLogic.Exists() && The.gameLogic!.currentGameState == GameLogic.GameState.Gameplay
        && The.player.Exists() && The.player!.Alive;

    /// <summary>Holds unless danger has been in sight for the reaction time, and holds again once it has been gone as long.</summary>
    private bool WantsToShoot()
    {
        bool danger = DangerNow();
        double now = PlayClock.Seconds;
        if (danger != dangerSeen)
        {
            dangerSeen = danger;
            dangerChangedAt = now;
            reaction = Around(ReactionSeconds, ReactionSpread);
        }
        bool settled = now - dangerChangedAt >= reaction;
        return settled ? !dangerSeen : holding;
    }

    private double Around(float usual, float spread) => usual + (random.NextDouble() * 2.0 - 1.0) * spread;

    /// <summary>
    /// A shot of theirs on its way. An enemy leaning out to fire is no danger yet, and the best moment to shoot him.
    /// </summary>
    private static bool DangerNow()
    {
        Vector3 me = The.player!.Node.Position;
        foreach (Projectile shot in The.gameLogic!.projectiles)
            if (Incoming(shot, me)) return true;
        foreach (Projectile shot in The.gameLogic.rockets)
            if (Incoming(shot, me)) return true;
        return false;
    }

    /// <summary>
    /// An enemy's shot near enough to see that is still coming this way and will be here soon; one that has gone past
    /// is no worry, and nor is one that crawls so slowly that a person sees it will not arrive for a long while.
    /// </summary>
    private static bool Incoming(Projectile shot, Vector3 me)
    {
        if (shot.ownerType == PawnType.Player || !shot.Node.ActiveInHierarchy) return false;
        Vector3 toMe = me - shot.Node.Position;
        float distance = toMe.Length();
        if (distance >= SightRange) return false;
        float closing = distance > 0f ? Vector3.Dot(shot.velocity, toMe) / distance : 1f;
        return closing > 0f && distance < closing * ArrivalSeconds;
    }

    /// <summary>On the first live enemy of the wave, else the middle; never on a button.</summary>
    private static Vector2 AimPoint(Vector2 screen)
    {
        float x = screen.X * 0.5f;
        if (The.gameLogic!.currentStage?.CurrentWave is { } wave && Camera.Main is { } camera)
            foreach (IEnemy enemy in wave.enemies)
                if (enemy is Pawn { Alive: true } pawn)
                {
                    Vector3 onScreen = camera.WorldToScreenPoint(pawn.Node.Position);
                    if (onScreen.Z > 0f) x = Math.Clamp(onScreen.X, 1f, screen.X - 1f);
                    break;
                }
        var point = new Vector2(x, screen.Y * HoldHeight);
        for (int step = 1; ScreenButtons.IsOnButton(point) && step < 10; step++)
            point = new Vector2(x, screen.Y * (HoldHeight + 0.04f * step));
        return point;
    }
}
