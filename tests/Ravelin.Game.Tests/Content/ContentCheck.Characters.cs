using Ravelin.Content.Characters;
using Ravelin.Content.Weapons;

namespace Ravelin.Game.Tests.ContentRules;

/// <summary>Enemy records, the skins' bones, the clips the rules time by, cover heights and armour for sale.</summary>
public sealed partial class ContentCheck
{
    /// <summary>A crouching body behind a low cover reaches this high; a shot at the higher mark must pass over.</summary>
    private const float CrouchHeight = 1f, ShotOverLowCover = 1.5f;

    private const int MostArmour = 3;

    private const float VaultSeconds = 0.8f, ThrowReleaseSeconds = 0.65f;

    private void CheckCharacters()
    {
        foreach ((string name, MissionStageEnemy record) in EnemyRecords()) An_enemy_record_can_fight(name, record);
        Require(resources.misc.vantagePointEnemyBehavior is not null, "the resources' vantagePointEnemyBehavior",
            "an enemy on a vantage cover has a behaviour");
        foreach ((string path, PawnSkin skin) in AllUnder<PawnSkin>("PawnSkins/")) Every_bone_has_a_body(path, skin);
        The_clips_fit_the_rules_clocks();
        foreach ((string path, Environment environment) in AllUnder<Environment>(ResourceManager.EnvironmentsFolder))
        {
            foreach (CoverSkin skin in environment.obstacles.Where(skin => skin.type == CoverType.Low))
                A_low_cover_hides_a_crouch_and_lets_a_shot_pass_over(path, skin);
            foreach (CoverSkin skin in environment.obstacles.Where(skin => skin.type == CoverType.High))
                A_high_cover_lets_a_round_at_chest_height_pass_over(path, skin);
            foreach (CoverSkin skin in environment.obstacles) An_obstacle_has_a_place_to_stand_for_each_side(path, skin);
        }
        if (resources.emptyObstacleSkin is { } empty) An_obstacle_has_a_place_to_stand_for_each_side("the empty obstacle", empty);
        Armour_is_sold_as_one_piece_and_as_more();
    }

    /// <summary>Every enemy record the content holds or a stage lists, by the name it is known by.</summary>
    private IEnumerable<(string Name, MissionStageEnemy Record)> EnemyRecords()
    {
        var seen = new HashSet<MissionStageEnemy>(ReferenceEqualityComparer.Instance);
        foreach ((string path, MissionStageEnemy record) in AllUnder<MissionStageEnemy>(""))
            if (seen.Add(record)) yield return (path, record);
        foreach ((string path, MissionStage stage) in AllUnder<MissionStage>(ResourceManager.StagesFolder))
            foreach (MissionStageEnemyData entry in stage.enemyList)
                if (entry.missionStageEnemy is { } record && seen.Add(record)) yield return ($"an enemy of {path}", record);
        if (resources.misc.defaultOnFootEnemy is { } fallback && seen.Add(fallback)) yield return ("the default enemy on foot", fallback);
    }

    private void An_enemy_record_can_fight(string name, MissionStageEnemy record)
    {
        Require(record.behaviour is not null, name, "an enemy record has a behaviour");
        Require(record.healthLayers >= 1, name, "an enemy record has at least one health layer");
        Require(record.shotCountRange.min > 0, name, "an enemy record's shot range is above 0");
        Require(record.attackDelayRange.min > 0f, name, "an enemy record's delay range is above 0");
        RangeI armour = record.armorCountRange;
        Require(armour.min >= 0 && armour.max <= MostArmour && armour.min <= armour.max, name, "an enemy record's armour range stays within 0..3");
    }

    /// <summary>A skin's bodies are made when it joins a scene, so the skin is looked at as a copy in play.</summary>
    private void Every_bone_has_a_body(string path, PawnSkin skin)
    {
        PawnSkin worn = Objects.Instantiate(skin, SceneManager.Active.AddNode("Skin check"));
        List<string> bare = [.. worn.Node.GetComponentsInChildren<PawnBone>(includeInactive: true)
            .Where(bone => bone.body is null && bone.Node.GetComponent<Body>() is null).Select(bone => bone.Node.Name)];
        Objects.DestroyImmediate(worn.Node.Parent!);
        Require(bare.Count == 0, path, $"every bone has a body, but {string.Join(", ", bare)} have none");
    }

    private void The_clips_fit_the_rules_clocks()
    {
        Require(MathF.Abs(HumanoidClips.Vault.Length - VaultSeconds) < 1e-3f, "the vault clip", "a vault takes 0.8 s");
        bool releasesInTime = HumanoidClips.Throw.Events.Any(e => MathF.Abs(e.Time - ThrowReleaseSeconds) < 1e-3f);
        Require(releasesInTime, "the throw clip", "a throw is released at 0.65 s");
    }

    /// <summary>
    /// Either side may be sent to an obstacle of any kind, and stands at a point of its own there; without one the
    /// player's camera has nowhere to stand and a soldier stands in the wall.
    /// </summary>
    private void An_obstacle_has_a_place_to_stand_for_each_side(string path, CoverSkin skin) =>
        Require(skin.playerCoverPoints.Count > 0 && skin.enemyCoverPoints.Count > 0, $"{path}: {skin.Node.Name}",
            "a cover skin has stand points for the player and for enemies");

    private void A_low_cover_hides_a_crouch_and_lets_a_shot_pass_over(string path, CoverSkin skin)
    {
        float top = 0f;
        foreach (BoxCollider box in skin.Node.GetComponentsInChildren<BoxCollider>(includeInactive: true))
            if (!box.IsTrigger) top = MathF.Max(top, Box(box).Max.Y - skin.Node.Position.Y);
        Require(top >= CrouchHeight && top < ShotOverLowCover, $"{path}: {skin.Node.Name}",
            $"a low cover hides a capsule 1 high and lets a shot pass at 1.5, but its solid top is at {top:0.##}");
    }

    /// <summary>
    /// A soldier stands up behind a high cover to fire and is shot at 1.5 up: a round of the player's, whole, must
    /// clear the cover's top there, or the two fire into the cover for ever.
    /// </summary>
    private void A_high_cover_lets_a_round_at_chest_height_pass_over(string path, CoverSkin skin)
    {
        float round = ((SphereCollider)ProjectileTemplates.Round.collider!).Radius;
        float top = SolidTop(skin);
        Require(top + round < ShotOverLowCover, $"{path}: {skin.Node.Name}",
            $"a high cover lets a round at 1.5 pass over it whole, but its solid top is at {top:0.##}");
    }

    private static float SolidTop(CoverSkin skin)
    {
        float top = 0f;
        foreach (BoxCollider box in skin.Node.GetComponentsInChildren<BoxCollider>(includeInactive: true))
            if (!box.IsTrigger) top = MathF.Max(top, Box(box).Max.Y - skin.Node.Position.Y);
        return top;
    }

    /// <summary>Enemies buy armour only when the table has a single piece (count 1) and a set of more pieces.</summary>
    private void Armour_is_sold_as_one_piece_and_as_more()
    {
        List<ArmorConsumableGadget> armour = [.. resources.gadgets.OfType<ArmorConsumableGadget>()];
        Require(armour.Exists(a => a.count == 1) && armour.Exists(a => a.count != 1), "the gadget table",
            "armour gadgets exist with count 1 and with another count, or enemies never buy armour");
    }
}
