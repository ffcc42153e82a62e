/*
 * Checks stage records and the patterns, backgrounds, walkways, cameras and enemy templates that
 * fights are built from. CheckStages walks the loaded assets and passes each one to methods that
 * hold one rule apiece and report through Require or Fault. Positions are mostly compared in a
 * pattern's own space, which Local provides, while collider boxes are compared in world space. The
 * rules only read the content, so a new one can be added to the fitting loop.
 */
namespace Ravelin.Game.Tests.ContentRules;

/// <summary>The stage records, the patterns stages are built from, walkways, camera records and enemy templates.</summary>
public sealed partial class ContentCheck
{
    /// <summary>Where the player floats down at the start of a mission, and how much room the landing needs.</summary>
    private static readonly Vector3 FloatDownPoint = new(0f, 0f, -2f);

    /// <summary>
    /// Measured across the floor, so height does not count towards it.
    /// </summary>
    private const float FloatDownClearance = 1f;

    /// <summary>
    /// Kinds that do not count as an enemy on the ground when the last wave's covers are examined.
    /// </summary>
    private static readonly PawnEntityType[] FlyingKinds = [PawnEntityType.FlyingDynamicVehicle, PawnEntityType.FlyingStaticVehicle];

    /// <summary>
    /// Camera types that must have exactly one record holding exactly one camera; types left out of
    /// this list are not checked here.
    /// </summary>
    private static readonly GameCamera.VirtualCameraType[] SingleCameraRecords =
    [
        GameCamera.VirtualCameraType.Death, GameCamera.VirtualCameraType.MenuBase,
        GameCamera.VirtualCameraType.LevelComplete, GameCamera.VirtualCameraType.LevelCompleteTrackedDolly,
    ];

    private void CheckStages()
    {
        foreach ((string path, MissionStage stage) in AllUnder<MissionStage>(ResourceManager.StagesFolder))
        {
            Every_wave_of_a_stage_yields_an_enemy(path, stage);
            Every_kind_a_stage_fields_finds_its_cover_in_each_of_its_patterns(path, stage);
            A_chase_pattern_holds_a_cover_of_each_kind_for_every_rider_up_at_once(path, stage);
        }
        PatternSet set = resources.allPatterns!;
        foreach (Pattern pattern in AllPatterns(set))
        {
            A_pattern_runs_along_plus_z(pattern);
            A_vantage_cover_lists_enemies_or_turrets(pattern);
            A_turret_wreck_leaves_the_next_players_cover_free(pattern);
            An_entry_leaves_the_next_players_crates_out_of_a_grenades_reach(pattern);
            An_entry_stands_clear_of_its_patterns_obstacles(pattern);
        }
        // The last-wave and first-stage rules run on the set's end and start lists only; a pattern
        // found just in a stage's patternOverrides does not go through them.
        foreach (Pattern pattern in set.endPatterns) The_last_wave_has_a_cover_for_an_enemy_on_the_ground(pattern);
        foreach (Pattern pattern in set.startPatterns) The_first_stage_leaves_the_float_down_point_free(pattern);
        foreach ((string path, Environment environment) in AllUnder<Environment>(ResourceManager.EnvironmentsFolder))
        {
            foreach (Catwalk walkway in environment.catwalks.Concat(environment.catwalkEnds)) A_walkway_ends_along_the_street(path, walkway);
            foreach (Background start in environment.startBackgrounds) The_start_background_leaves_the_float_down_point_free(path, start);
        }
        Each_single_view_camera_record_holds_one_camera();
        The_soldier_templates_are_there_and_named_as_enemies();
    }

    /// <summary>The pattern set's patterns, and those fights use in their place.</summary>
    private static IEnumerable<Pattern> AllPatterns(PatternSet set) =>
        set.startPatterns.Concat(set.patterns).Concat(set.endPatterns)
            .Concat(AllUnder<MissionStage>(ResourceManager.StagesFolder).SelectMany(stage => stage.Asset.patternOverrides)).Distinct();

    /// <summary>
    /// The wave planner gives a wave its cheapest entry when none other fits, so a wave is empty only when the stage
    /// has no entry with a kind, or when limits for the whole stage run out before its last wave.
    /// </summary>
    private void Every_wave_of_a_stage_yields_an_enemy(string path, MissionStage stage)
    {
        Require(stage.enemyList.Count > 0 && stage.enemyList.TrueForAll(entry => entry.missionStageEnemy is not null), path,
            "every wave yields an enemy: the stage lists enemies, each of a kind");
        // An entry without limit data compares as null and so counts as unlimited, and one such
        // entry is enough to satisfy the rule below.
        bool allLimited = stage.enemyList.TrueForAll(e => e.enemySpawnLimitData?.spawnLimitType == EnemySpawnLimitType.ConstantForAllWaves);
        // Matters only when all entries are limited. Limits of 3 and 4 add up to 7, which covers a
        // stage of 7 waves but breaks the rule for one of 8. An empty enemy list counts as all
        // limited with a sum of 0.
        int limit = stage.enemyList.Sum(e => e.enemySpawnLimitData?.constantSpawnLimit ?? 0);
        Require(!allLimited || limit >= stage.waveCount, path, "every wave yields an enemy: the stage's limits outlast its waves");
    }

    private void A_pattern_runs_along_plus_z(Pattern pattern)
    {
        Require(pattern.endPoint is not null && Local(pattern, pattern.endPoint).Z > 0f, pattern.Node.Name,
            "a stage runs along +z: its end point lies ahead");
        // Strictly ahead of the pattern's origin: a cover at z 0 is a fault, like one behind it.
        foreach (CoverPoint cover in Covers(pattern, CoverUserType.Enemy))
            Require(Local(pattern, cover.Node).Z > 0f, pattern.Node.Name, "a stage runs along +z: the enemies' covers lie ahead");
    }

    private void A_vantage_cover_lists_enemies_or_turrets(Pattern pattern)
    {
        foreach (CoverPoint cover in pattern.Node.GetComponentsInChildren<CoverPoint>(includeInactive: true))
        {
            if (cover.type != CoverType.VantagePoint) continue;
            // Any disqualifies the cover even when Enemy or Turret is listed beside it.
            bool suits = !cover.allowedTypes.Contains(PawnEntityType.Any)
                && (cover.allowedTypes.Contains(PawnEntityType.Enemy) || cover.allowedTypes.Contains(PawnEntityType.Turret));
            Require(suits, $"{pattern.Node.Name}/{cover.Node.Name}", "a vantage cover lists Enemy or Turret, never Any");
        }
    }

    private void The_last_wave_has_a_cover_for_an_enemy_on_the_ground(Pattern pattern)
    {
        // One suitable cover is enough. A cover allowing a flying kind and Enemy counts, as does
        // one allowing Any, because neither Enemy nor Any is in FlyingKinds. A cover with no
        // allowed types does not, since TrueForAll holds on an empty array.
        bool found = Covers(pattern, CoverUserType.Enemy).Any(cover =>
            cover.type != CoverType.Empty && !Array.TrueForAll(cover.allowedTypes, type => FlyingKinds.Contains(type)));
        Require(found, pattern.Node.Name, "the last wave has a non-flying enemy cover");
    }

    private void The_first_stage_leaves_the_float_down_point_free(Pattern pattern)
    {
        foreach (Node node in Placed(pattern))
        {
            Vector3 at = Local(pattern, node);
            // Drops Y, so a prop at (0.5, 2, -2) is 0.5 away and breaks the rule although it hangs
            // above the floor.
            float across = new Vector2(at.X - FloatDownPoint.X, at.Z - FloatDownPoint.Z).Length();
            Require(across >= FloatDownClearance, $"{pattern.Node.Name}/{node.Name}",
                "a mission's first stage has free floor at (0, 0, -2) for the float down");
        }
    }

    private void The_start_background_leaves_the_float_down_point_free(string path, Background background)
    {
        // Raised one unit above the landing point, so that a floor box whose top lies at height 0
        // does not contain it. It is turned into world space because Box returns world bounds.
        Vector3 chest = background.Node.TransformPoint(FloatDownPoint + Vector3.UnitY);
        foreach (BoxCollider box in background.Node.GetComponentsInChildren<BoxCollider>(includeInactive: true))
        {
            // Triggers are left out because they do not block a body.
            if (box.IsTrigger) continue;
            Require(!Box(box).Contains(chest), $"{path}: {background.Node.Name}/{box.Node.Name}",
                "a mission's first stage has free floor at (0, 0, -2) for the float down");
        }
    }

    private void A_walkway_ends_along_the_street(string path, Catwalk walkway)
    {
        // Measured in the walkway's own space, which takes out where it stands and how it is
        // turned. Either direction along z will do, but an offset within a thousandth counts as
        // zero, and a missing end point fails.
        bool ends = walkway.endPoint is not null && MathF.Abs(walkway.Node.InverseTransformPoint(walkway.endPoint.Position).Z) > 1e-3f;
        Require(ends, $"{path}: {walkway.Node.Name}", "a walkway's end point has non-zero z");
    }

    private void Each_single_view_camera_record_holds_one_camera()
    {
        GameCamera? camera = Objects.FindFirst<GameCamera>();
        if (camera is null)
        {
            Fault("the game scene", "it holds the game camera");
            return;
        }
        foreach (GameCamera.VirtualCameraType type in SingleCameraRecords)
        {
            // A type with no record fails like one with two. The count is tested first, so
            // records[0] is read only when it exists.
            VirtualCamera[] records = Array.FindAll(camera.virtualCameras, record => record.type == type);
            Require(records.Length == 1 && records[0].cameras.Length == 1, $"the camera record {type}", "it holds exactly one camera");
        }
    }

    private void The_soldier_templates_are_there_and_named_as_enemies()
    {
        Enemy? enemy = resources.templates.enemy;
        Require(enemy is not null && enemy.Node.Name.Contains("Enemy", StringComparison.Ordinal), "the enemy template",
            "it is set, and its name contains \"Enemy\"");
        Require(resources.templates.boss is not null, "the boss template", "it is set");
        // The comparison is ordinal, so a template named \"enemy\" in lower case breaks the rule.
        foreach ((string path, Enemy template) in AllUnder<Enemy>(ResourceManager.EnemiesFolder))
            Require(template.Node.Name.Contains("Enemy", StringComparison.Ordinal), path, "an enemy template's name contains \"Enemy\"");
    }

    /// <summary>
    /// Inactive covers are included, so a cover switched off in the pattern is held to the same
    /// rules.
    /// </summary>
    private static IEnumerable<CoverPoint> Covers(Pattern pattern, CoverUserType user) =>
        pattern.Node.GetComponentsInChildren<CoverPoint>(includeInactive: true).Where(cover => cover.user == user);

    /// <summary>Everything a pattern stands up: covers other than the player's, props and enemy entries.</summary>
    private static IEnumerable<Node> Placed(Pattern pattern) =>
        Covers(pattern, CoverUserType.Enemy).Select(cover => cover.Node)
            .Concat(pattern.Node.GetComponentsInChildren<Prop>(includeInactive: true).Select(prop => prop.Node))
            .Concat(pattern.Node.GetComponentsInChildren<EnemySpawner>(includeInactive: true).Select(entry => entry.Node));

    /// <summary>
    /// A node's position as seen from the pattern's root, which keeps the rules independent of
    /// where the pattern stands and of how deep the node is nested.
    /// </summary>
    private static Vector3 Local(Pattern pattern, Node node) => pattern.Node.InverseTransformPoint(node.Position);

    /// <summary>The world box of a box collider, from its node's pose; a template is in no physics world to ask.</summary>
    private static Bounds Box(BoxCollider box)
    {
        Vector3 half = box.Size * 0.5f;
        // Start values at the far ends, so the first corner replaces both.
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            // The three low bits of the counter pick the sides for X, Y and Z. Corner 5, binary
            // 101, is +X, -Y, +Z, and 0 to 7 covers all eight corners.
            var local = new Vector3((corner & 1) == 0 ? -half.X : half.X, (corner & 2) == 0 ? -half.Y : half.Y, (corner & 4) == 0 ? -half.Z : half.Z);
            Vector3 world = box.Node.TransformPoint(box.Center + local);
            min = Vector3.Min(min, world);
            max = Vector3.Max(max, world);
        }
        // The bounds follow the world axes, so for a turned collider they enclose it and take up
        // more room than it does.
        return Bounds.FromMinMax(min, max);
    }
}
