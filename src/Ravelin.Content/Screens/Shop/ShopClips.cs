namespace Ravelin.Content.Screens.Shop;

/// <summary>
/// The animations of the shop: the card or button that pulses to draw the eye and rests when another does, the
/// models that grow in on their cards and bob there, the red pop of too little money and the bouncing "new" mark.
/// </summary>
public static class ShopClips
{
    public const float AttentionSeconds = 1.2f;
    public const float NotEnoughSeconds = 1.6f;

    /// <summary>The model holder plays 2.5 times as fast as authored, so its clips are written that much longer.</summary>
    private const float HolderTime = Items.ShopBucksButton.ModelHolderSpeed;

    /// <summary>Rests on "Idle"; on "Attention" it swells and wobbles, over and over, until told to rest.</summary>
    public static AnimationController Attention(string name, string target) => new AnimationController(name)
        .Trigger("Attention").Trigger("Idle").Bool("IsShop")
        .State("Idle", new AnimationClip(name + " rests", 0.15f).Scale(target, (0f, 1f)).Rotation(target, (0f, 0f, 0f, 0f)))
        .State("Attention", new AnimationClip(name + " calls", AttentionSeconds, loop: true)
            .Scale(target, (0f, 1f), (0.18f, 1.07f), (0.45f, 0.99f), (0.6f, 1f), (AttentionSeconds, 1f))
            .Rotation(target, (0f, 0f, 0f, 0f), (0.12f, 0f, 0f, 2.5f), (0.27f, 0f, 0f, -2.5f), (0.42f, 0f, 0f, 1f),
                (0.6f, 0f, 0f, 0f), (AttentionSeconds, 0f, 0f, 0f)))
        .FromAny("Idle", 0.1f, When.Trigger("Idle"))
        .FromAny("Attention", 0f, When.Trigger("Attention"));

    /// <summary>A card's model: grows in on "Appear", then turns a little to and fro; "Hide" shrinks it away.</summary>
    public static AnimationController ModelHolder(string name) => new AnimationController(name)
        .Trigger("Appear").Trigger("Hide")
        .State("Waiting", new AnimationClip(name + " waits", 0.1f).Scale("", (0f, 0f)))
        .State("Appear", new AnimationClip(name + " grows in", 0.35f * HolderTime)
            .Scale("", (0f, 0f), (0.22f * HolderTime, 1.15f), (0.35f * HolderTime, 1f)))
        .State("Bob", new AnimationClip(name + " bobs", 4f * HolderTime, loop: true)
            .Rotation("", (0f, 0f, 0f, 0f), (1f * HolderTime, 0f, 14f, 0f), (3f * HolderTime, 0f, -14f, 0f), (4f * HolderTime, 0f, 0f, 0f))
            .Float("", "position.y", (0f, 0f), (2f * HolderTime, 14f), (4f * HolderTime, 0f)))
        .State("Hide", new AnimationClip(name + " shrinks away", 0.25f * HolderTime).Scale("", (0f, 1f), (0.25f * HolderTime, 0f)))
        .Transition("Appear", "Bob", 0f, exitTime: 1f)
        .FromAny("Appear", 0f, When.Trigger("Appear"))
        .FromAny("Hide", 0f, When.Trigger("Hide"));

    /// <summary>The shop's case turns slowly on its stand and lifts a little, so that it looks worth having.</summary>
    public static AnimationController CaseTurn(string name) => new AnimationController(name)
        .State("Turn", new AnimationClip(name + " turns", 6f, loop: true)
            .Rotation("", (0f, 0f, -24f, 0f), (3f, 0f, 24f, 0f), (6f, 0f, -24f, 0f))
            .Float("", "position.y", (0f, 0f), (1.5f, 16f), (3f, 0f), (4.5f, 16f), (6f, 0f)));

    /// <summary>"Pop" bursts the red note up, holds it a moment and lets it fade; it switches itself off after.</summary>
    public static AnimationController NotEnough(string name) => new AnimationController(name)
        .Trigger("Pop")
        .State("Hidden", new AnimationClip(name + " hidden", 0.1f).Float("", "alpha", (0f, 0f)))
        .State("Pop", new AnimationClip(name + " pops", NotEnoughSeconds)
            .Float("", "alpha", (0f, 0f), (0.08f, 1f), (1.2f, 1f), (NotEnoughSeconds, 0f))
            .Scale("", (0f, 0.6f), (0.15f, 1.15f), (0.3f, 1f))
            .Active("", (0f, true), (NotEnoughSeconds, false)))
        .FromAny("Pop", 0f, When.Trigger("Pop"));

    /// <summary>The "new" mark jumps and shakes now and then, so that the eye finds it.</summary>
    public static AnimationController MarkHop(string name) => new AnimationController(name)
        .State("Hop", new AnimationClip(name + " hops", 1.8f, loop: true)
            .Scale("", (0f, 1f), (0.12f, 1.25f), (0.24f, 0.92f), (0.4f, 1f), (1.8f, 1f))
            .Rotation("", (0f, 0f, 0f, 0f), (0.12f, 0f, 0f, 12f), (0.28f, 0f, 0f, -8f), (0.42f, 0f, 0f, 0f), (1.8f, 0f, 0f, 0f)));
}
