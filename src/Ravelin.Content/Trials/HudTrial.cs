using Ravelin.Content.Characters.Models;
using Ravelin.Content.Hud;

namespace Ravelin.Content.Trials;

/// <summary>
/// The HUD over the old town: bars over soldiers, an alarm meter, a kill label, the reticle on a target, the hint
/// line and a gadget bar with the weapons' models, one in hand and one cooling down.
/// </summary>
public static class HudTrial
{
    public static void Build(Scene scene)
    {
        Resources.GameResources.AddTo(scene);
        OldTownTrial.Build(scene);
        Node near = Soldier(scene, new Vector3(1.6f, 0f, 12.6f), 190f);
        Node far = Soldier(scene, new Vector3(-1.9f, 0f, 19f), 170f);
        Node fallen = Soldier(scene, new Vector3(2.4f, 0f, 22f), 200f);
        Canvas canvas = scene.AddCanvas();
        UiBox root = canvas.Node.AddFill(nameof(GameUI));
        root.Node.AddFill(nameof(InGameScreen)).Node.AddComponent<InGameScreen>();
        root.Node.AddFill(nameof(GameOverScreen)).Node.AddComponent<GameOverScreen>();
        HudParts parts = HudNodes.Add(root.Node);
        root.Node.AddComponent(new GameUI
        {
            canvas = canvas,
            canvasRect = root,
            hud = parts.Hud,
            gadgets = parts.Gadgets,
            inGameTutorial = parts.Tutorial,
        });
        scene.AddNode("Director").AddComponent(new HudTrialDirector
        {
            parts = parts,
            near = near.AddComponent<TrialDummy>(),
            far = far.AddComponent<TrialDummy>(),
            fallen = fallen,
        });
    }

    private static Node Soldier(Scene scene, Vector3 at, float yaw)
    {
        Node soldier = Objects.Instantiate(CharacterModel.Build("Soldier", SoldierModel.Mesh), at, Rotations.Euler(0f, yaw, 0f));
        soldier.GetComponent<Animator>()?.SetBool("Aiming", true);
        return soldier;
    }
}
