using Ravelin.Content.Places.OldTown;
using Ravelin.Content.Weapons;

namespace Ravelin.Game.Tests.ContentRules;

/// <summary>
/// A soldier is a target from the moment he comes in, and the hero's grenade bursts where he stood. The next pattern
/// begins a set distance past this one's last cover, so an entry beyond that cover can sit on the crates of the next
/// wave's player cover: a grenade thrown at the newcomer breaks them, and the hero fights that wave in the open.
/// </summary>
public sealed partial class ContentCheck
{
    /// <summary>From the centre line to the middle of a player cover's outer crate, with the widest shift of a cover across.</summary>
    private const float NextCratesHalfWidth = 2f;

    private void An_entry_leaves_the_next_players_crates_out_of_a_grenades_reach(Pattern pattern)
    {
        float reach = ProjectileTemplates.Grenade.radius + WoodenCrate.Size * MathF.Sqrt(0.5f);
        float lastCover = pattern.Node.GetComponentsInChildren<CoverPoint>(includeInactive: true)
            .Select(cover => Local(pattern, cover.Node).Z).DefaultIfEmpty(0f).Max();
        float nextCover = lastCover + pattern.waveIntervalUnits;
        foreach (EnemySpawner entry in pattern.Node.GetComponentsInChildren<EnemySpawner>(includeInactive: true))
        {
            Vector3 at = Local(pattern, entry.Node);
            var nearestCrate = new Vector2(Math.Clamp(at.X, -NextCratesHalfWidth, NextCratesHalfWidth), nextCover);
            Require(Vector2.Distance(new Vector2(at.X, at.Z), nearestCrate) > reach, $"{pattern.Node.Name}/{entry.Node.Name}",
                "a grenade thrown at a soldier who comes in here leaves the next wave's player cover whole");
        }
    }
}
