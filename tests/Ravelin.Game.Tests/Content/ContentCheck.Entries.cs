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

    /// <summary>
    /// A soldier comes in on open floor, outside the ring that runs keep round every obstacle of his pattern: a cover's
    /// obstacle, whichever place's it is, a prop or a turret's place. Inside one he would stand in a wall or a crate.
    /// </summary>
    private void An_entry_stands_clear_of_its_patterns_obstacles(Pattern pattern)
    {
        float widestCover = AllUnder<Environment>(ResourceManager.EnvironmentsFolder)
            .SelectMany(place => place.Asset.obstacles).SelectMany(skin => skin.pathColliders)
            .Select(obstacle => obstacle.avoidanceRadius).DefaultIfEmpty(0f).Max();
        var rings = pattern.Node.GetComponentsInChildren<CoverPoint>(includeInactive: true)
            .Where(cover => cover.user == CoverUserType.Enemy).Select(cover => (At: Local(pattern, cover.Node), Radius: widestCover))
            .Concat(pattern.Node.GetComponentsInChildren<PathCollider>(includeInactive: true)
                .Select(obstacle => (At: Local(pattern, obstacle.Node), obstacle.Radius)))
            .ToList();
        foreach (EnemySpawner entry in pattern.Node.GetComponentsInChildren<EnemySpawner>(includeInactive: true))
        {
            Vector3 at = Local(pattern, entry.Node);
            bool clear = rings.TrueForAll(ring => new Vector2(at.X - ring.At.X, at.Z - ring.At.Z).Length() > ring.Radius);
            Require(clear, $"{pattern.Node.Name}/{entry.Node.Name}", "a soldier comes in on open floor, clear of every obstacle of his pattern");
        }
    }
}
