namespace Ravelin.Game.Tests.ContentRules;

/// <summary>
/// A turret's wreck stays where it stood, and its armoured body still stops shots and sets off missiles. The next
/// pattern begins a set distance past this one's last cover, so a turret place beyond that cover can end up under the
/// next wave's player: shots from inside the wreck never leave it, and blasts against it reach the hiding hero.
/// </summary>
public sealed partial class ContentCheck
{
    /// <summary>
    /// Metres across the floor between a turret place and the next pattern's player cover: the step the hero stands
    /// behind the cover, half the body's diagonal, and the widest blast thrown or fired at the hero, so that a missile
    /// that flies over a hiding hero and bursts on the wreck behind him does not reach him.
    /// </summary>
    private const float WreckClearance = 4.6f;

    private void A_turret_wreck_leaves_the_next_players_cover_free(Pattern pattern)
    {
        float lastCover = pattern.Node.GetComponentsInChildren<CoverPoint>(includeInactive: true)
            .Select(cover => Local(pattern, cover.Node).Z).DefaultIfEmpty(0f).Max();
        var nextPlayer = new Vector2(0f, lastCover + pattern.waveIntervalUnits);
        foreach (TurretSpawnPoint place in pattern.Node.GetComponentsInChildren<TurretSpawnPoint>(includeInactive: true))
        {
            Vector3 at = Local(pattern, place.Node);
            Require(Vector2.Distance(new Vector2(at.X, at.Z), nextPlayer) >= WreckClearance, $"{pattern.Node.Name}/{place.Node.Name}",
                "a turret's wreck stands clear of the next wave's player cover");
        }
    }
}
