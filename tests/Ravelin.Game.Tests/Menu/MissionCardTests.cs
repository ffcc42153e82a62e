/*
 * Checks the mission card of the main menu and the camera that films the place behind it. Each
 * test opens the menu at a chosen level and mission, then reads the card or runs its setup again
 * on changed data.
 */
using Ravelin.Content.Missions;

namespace Ravelin.Game.Tests.Menu;

public sealed class MissionCardTests
{
    /// <summary>The last mission of the campaign's first group, the one with the boss block.</summary>
    private static int LastMission => Campaign.Groups[0].Length - 1;

    /// <summary>
    /// The card counts from one, so level 1 shows 002. Attribute arguments must be constants, so -1
    /// stands for the group's last mission and is replaced in the body.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "002", false)]
    [InlineData(12, -1, "013", true)]
    public void The_card_numbers_the_mission_and_shows_the_boss_only_on_the_groups_last(int overallLevel, int mission,
        string number, bool boss)
    {
        if (mission < 0) mission = LastMission;
        using var app = new MenuApp(overallLevel, mission);
        app.Run(1f);
        EnvironmentPreviewUI card = app.Menu.environmentPreviewUI!;

        Assert.True(card.setuped);
        Assert.Equal(number, card.missionNumberSmall!.text);
        Assert.Equal($"Mission {overallLevel + 1}", card.missionNumber!.text);
        Assert.NotEmpty(card.missionNameText!.text);
        Assert.Equal(boss, card.bossInfo!.Active);
        Assert.Equal(boss, card.bossSkin.Exists());
        // The first mission has nothing before it and the last nothing after it, so that preview
        // has no sprite, and the earlier one also takes the empty colour.
        Assert.Equal(mission > 0, card.prevEnvPreview!.sprite is not null);
        Assert.Equal(mission > 0 ? card.unavailableFilmColor : card.emptyFilmColor, card.prevEnvPreview.color);
        Assert.Equal(!boss, card.nextEnvPreview!.sprite is not null);
        // The boss is shown as a still pose, with its animator stopped.
        if (boss) Assert.Equal(0f, card.bossSkin!.rig.animator.speed);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_boss_without_its_record_leaves_the_boss_block_out()
    {
        using var app = new MenuApp(overallLevel: 3, currentMission: LastMission);
        The.gameLogic!.levelBosses[LastMission] = null;
        app.Menu.environmentPreviewUI!.Setup();
        Assert.False(app.Menu.environmentPreviewUI.bossInfo!.Active);
    }

    [Fact]
    public void The_same_level_shows_its_place_from_the_same_camera_point_every_time()
    {
        using var app = new MenuApp(overallLevel: 4, currentMission: 1);
        EnvironmentPreviewController preview = The.world!.environmentPreviewController!;
        Vector3 first = preview.previewCamera.Node.Position;
        // Moving the camera away first proves that SetupCamera puts it back on the same point.
        preview.previewCamera.Node.Position = Vector3.Zero;
        preview.SetupCamera(The.world.environment);
        Assert.Equal(first, preview.previewCamera.Node.Position);
        Assert.Contains(preview.environmentPreview!.possibleCameraPoints, point => point.Position == first);
    }
}
