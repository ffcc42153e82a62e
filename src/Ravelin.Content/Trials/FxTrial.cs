/*
 * Sets up a camera brain and a rig camera that looks at a target group, then fills the scene in
 * two ways. The lasting effects are created once and joined to the group, so they are what the rig
 * frames. The one-shot effects are left to the nested spawner, whose endless coroutine goes
 * through them in turn and also drives the noise on the rig.
 */
using Ravelin.Content.Effects;

namespace Ravelin.Content.Trials;

/// <summary>Every particle effect in a row, watched through the camera rig, which shakes now and then.</summary>
public static class FxTrial
{
    public static void Build(Scene scene)
    {
        Node main = scene.AddNode("Main Camera");
        main.AddComponent<Camera>();
        main.AddComponent(new CameraBrain { defaultBlend = new CameraBlend(BlendStyle.EaseInOut, 1.2f) });

        Node floor = scene.AddNode("Floor");
        var group = scene.AddNode("Targets").AddComponent<TargetGroup>();
        Node view = scene.AddNode("View point");
        view.Position = new Vector3(0f, 3.5f, -7f);
        var rig = scene.AddNode("Wide").AddComponent(new RigCamera { follow = view, lookAt = group.Node, followDamping = 0.4f });
        rig.Node.AddComponent(new Composer { trackedObjectOffset = new Vector3(0f, 0.8f, 0f), damping = 0.3f });
        rig.Node.AddComponent<CameraNoise>();

        Func<Node>[] oneShots =
        [
            ParticleEffects.MuzzleFlash, ParticleEffects.BulletSparks, ParticleEffects.WoodChips, ParticleEffects.StoneChips,
            ParticleEffects.GlassShards, ParticleEffects.Fireball, ParticleEffects.DustPuff, ParticleEffects.CoinBurst,
        ];
        Func<Node>[] lasting = [ParticleEffects.Fire, ParticleEffects.Poison, ParticleEffects.Frost, ParticleEffects.SmokeTrail];
        for (int i = 0; i < lasting.Length; i++)
        {
            Node effect = scene.Add(lasting[i]());
            // Four effects stand at x = -3, -1, 1 and 3, behind the one-shots at z = 2.
            effect.Position = new Vector3(-3f + i * 2f, 0.6f, 6f);
            group.AddMember(effect, 1f);
        }
        scene.AddNode("Spawner").AddComponent(new Spawner { effects = oneShots, floor = floor, group = group, rig = rig });
    }

    private sealed class Spawner : Component
    {
        public Func<Node>[] effects = [];
        public Node? floor;
        public TargetGroup? group;
        public RigCamera? rig;

        protected override void OnEnabled() => Run(SpawnInTurn());

        private IEnumerator<Wait> SpawnInTurn()
        {
            for (int i = 0; ; i++)
            {
                // The remainder turns the endless count into a repeating slot from 0 to 7, so each
                // effect keeps its own place, from x = -3.5 to 3.5.
                int index = i % effects.Length;
                var at = new Vector3(-3.5f + index, 0.5f, 2f);
                Node effect = Objects.Instantiate(effects[index](), at, Rotations.Euler(-60f, 180f, 0f));
                foreach (ParticleSystem system in effect.GetComponentsInChildren<ParticleSystem>()) system.SetCollisionPlane(0, floor);
                // Slot 5 is the fireball, so the order of the one-shot array decides which effect
                // shakes the camera. The next spawn waits for the shake as well as the quarter
                // second.
                if (index == 5) yield return Wait.For(Shake());
                yield return Wait.Seconds(0.25f);
            }
        }

        private IEnumerator<Wait> Shake()
        {
            // Needs a noise component on the rig's own node, which Build adds before the spawner
            // exists.
            var noise = rig!.GetComponent<CameraNoise>()!;
            for (float t = 0f; t < 1f; t += Time.Delta)
            {
                // Both gains fall in a straight line towards 1 over a second: at t = 0.5 the
                // amplitude is 3.5 and the frequency 6.5.
                noise.amplitudeGain = Num.Lerp(6f, 1f, t);
                noise.frequencyGain = Num.Lerp(12f, 1f, t);
                yield return Wait.Frame;
            }
        }
    }
}
