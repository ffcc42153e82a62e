/*
 * Checks what the player sees between missions: the headquarters with its world map, the
 * environment previews and mission cards, the screens that stop time, and the labels of the game's
 * UI. CheckHeadquarters runs these in turn, and most look at one asset or screen at a time. The
 * map check is the exception: it sets values in the running game's logic and save data, lays out
 * copies of the headquarters, and puts the values back at the end.
 */
namespace Ravelin.Game.Tests.ContentRules;

/// <summary>The headquarters behind the main menu, its world map, and what the mission card shows of each place.</summary>
public sealed partial class ContentCheck
{
    /// <summary>Game levels over which the map's walk is tried: far more than the campaign's groups repeat after.</summary>
    private const int MapWalksTried = 40;

    private void CheckHeadquarters()
    {
        BaseController? headquarters = Resolve<BaseController>(ResourceManager.BasesFolder + World.BaseLayoutName, "the world");
        // Without a headquarters there is no map to lay out, but the remaining checks do not need
        // one and still run.
        if (headquarters is not null) The_world_map_is_connected_well_enough_for_the_longest_group(headquarters);
        foreach ((string path, Environment environment) in AllUnder<Environment>(ResourceManager.EnvironmentsFolder))
            An_environment_has_a_preview_for_the_mission_card(path, environment);
        foreach (LevelData.Data level in ShippedLevels()) A_mission_card_has_its_title_and_picture(level);
        foreach (PausingScreen screen in MenuScreen.screens.OfType<PausingScreen>()) A_screen_that_stops_time_animates_in_real_time(screen);
        foreach (ZinKitLocalizedText label in The.gameUI!.GetComponentsInChildren<ZinKitLocalizedText>(includeInactive: true))
            A_label_of_the_screens_shows_a_text_and_not_its_key(label);
    }

    /// <summary>
    /// A lookup that hands back the key itself is taken as a missing text, so a label whose text is
    /// spelled exactly like its key would fail too.
    /// </summary>
    private void A_label_of_the_screens_shows_a_text_and_not_its_key(ZinKitLocalizedText label) =>
        Require(ZinKitLocalizedText.GetLocalizedValue(label.key) != label.key, $"the label \"{label.Node.Name}\" of {label.Node.Parent?.Name}",
            $"a label's key \"{label.key}\" has a text");

    private void A_screen_that_stops_time_animates_in_real_time(PausingScreen screen)
    {
        // Has to come before the animator and mixer are read, so that the screen has looked up its
        // components.
        screen.FindComponents();
        Require(screen.animator is { realTime: true }, screen.Node.Name, "a screen that stops time animates in real time");
        Require(screen.masterAudioMixer is not null, screen.Node.Name, "a screen that stops time holds the mixer it silences");
    }

    private void A_mission_card_has_its_title_and_picture(LevelData.Data level)
    {
        string title = ZinKitLocalizedText.GetLocalizedValue(level.title);
        Require(title.Length > 0 && title != level.title, $"mission \"{level.id}\"", $"a mission's title \"{level.title}\" has a text");
        // A picture is optional: an empty name is skipped, but a name that is given must resolve
        // to a sprite.
        if (level.picture.Length > 0)
            Resolve<Sprite>(ResourceManager.ProgressionBackgroundsFolder + level.picture, $"the picture of mission \"{level.id}\"");
    }

    private void An_environment_has_a_preview_for_the_mission_card(string path, Environment environment) =>
        Require(environment.environmentPreview is { possibleCameraPoints.Length: > 0 }, path,
            "an environment has a preview with a camera point for the mission card");

    /// <summary>Lays the map out for the longest group at many game levels; each must get a marker for every mission.</summary>
    private void The_world_map_is_connected_well_enough_for_the_longest_group(BaseController template)
    {
        // The map is tried only at its largest size: with groups of 5 and 7 missions, each layout
        // must give 7 points.
        int longest = ShippedGroups().Max(g => g.Group.levels.Length);
        GameLogic logic = The.gameLogic!;
        // These values belong to the running game, so they are kept here and restored after the
        // loop. Anything more that the loop changes must join both lines, or later checks would
        // see it.
        Var.GameSaveData save = Var.gameSaveData;
        (MissionStageBoss?[] bosses, int gameLevel, bool animate) = (logic.levelBosses, save.levelPack.currentGameLevel, save.animateWorldMapProgress);
        // One empty boss slot for each mission of the longest group.
        logic.levelBosses = new MissionStageBoss?[longest];
        save.animateWorldMapProgress = false;
        for (int level = 0; level < MapWalksTried; level++)
        {
            save.levelPack.currentGameLevel = level;
            // A new copy for each level keeps points laid out at one level from being counted at
            // the next.
            BaseController copy = Objects.Instantiate(template);
            copy.worldMap.Setup();
            Require(copy.worldMap.mapPoints.Count == longest, template.Name,
                $"the world map holds a group of {longest} missions, but at game level {level} only {copy.worldMap.mapPoints.Count}");
            // Removed at once, so that copies do not pile up in the scene over the 40 levels
            // tried.
            Objects.DestroyImmediate(copy.Node);
        }
        (logic.levelBosses, save.levelPack.currentGameLevel, save.animateWorldMapProgress) = (bosses, gameLevel, animate);
    }
}
