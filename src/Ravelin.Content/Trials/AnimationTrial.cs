/*
 * Builds one rig as a template, then makes a copy for each entry of the state table and starts
 * that entry's state on the layer listed beside it.
 */
using Ravelin.Content.Characters;

namespace Ravelin.Content.Trials;

/// <summary>A row of rigs, each held in one state of the shared controller, seen from behind and above.</summary>
public static class AnimationTrial
{
    private static readonly (string State, int Layer)[] shown =
    [
        ("Idle", 0), ("Run", 0), ("CoverLow", 0), ("CoverReady", 0), ("CoverHigh", 0), ("Aim", 0), ("Reload", 1),
        ("Throw", 1), ("Vault", 0), ("Victory", 0),
    ];

    private const float Spacing = 1.6f;

    public static void Build(Scene scene)
    {
        var camera = scene.AddNode("Camera");
        camera.Position = new Vector3(0f, 4.5f, -9f);
        camera.LookAt(new Vector3(0f, 1f, 2f));
        camera.AddComponent<Camera>();

        Node template = HumanoidRig.Build();
        for (int i = 0; i < shown.Length; i++)
        {
            // Centres the row on x = 0. With ten entries the middle index is 4.5, so x runs from
            // -7.2 to 7.2.
            float x = (i - (shown.Length - 1) / 2f) * Spacing;
            Node rig = Objects.Instantiate(template, new Vector3(x, 0f, 2f), Quaternion.Identity);
            rig.Name = shown[i].State;
            rig.GetComponent<Animator>()!.Play(shown[i].State, shown[i].Layer);
        }
    }
}
