namespace Ravelin.Characters;

/// <summary>
/// Health, maximum health and the alive flag of anything that takes damage: pawns, turrets, the drone and boss
/// modules. Every hit goes through the owner's armour first, then lowers the health, refreshes the owner's bar, tells
/// the owner when health runs out and asks it for its hit feedback. It never kills on its own: what happens at zero
/// is the owner's decision, and health is never clamped. While the player's character lies dead, nothing is hurt.
/// </summary>
public sealed partial class HealthController : Component
{
    public const float DefaultHealth = 100f;

    /// <summary>The gap between the quiet responses to damage-over-time ticks.</summary>
    public const float DotResponseInterval = 1.5f;

    /// <summary>How much of a blast's force pushes a body that it kills.</summary>
    private const float BlastPushShare = 0.4f;

    /// <summary>The damageable on this node; found there when not set.</summary>
    public IDamageable owner = null!;

    /// <summary>The owner's HUD bar; none until the owner makes one.</summary>
    public HealthBar? healthBar;

    /// <summary>Game time before which a rate-limited response is skipped.</summary>
    public float nextDamageResponseTime { get; private set; }

    public bool alive { get; set; } = true;

    /// <summary>May go below zero.</summary>
    public float health { get; set; } = DefaultHealth;

    public float maxHealth { get; set; } = DefaultHealth;

    protected override void OnCreate() => owner ??= GetComponent<IDamageable>()!;

    public void SetHealthBarActive(bool newValue, bool instant)
    {
        if (healthBar is null) return;
        if (newValue) healthBar.Show(instant);
        else healthBar.Hide(instant);
    }

    public void RefreshHealthBar(bool animate) => healthBar?.RefreshValue(animate);
}
