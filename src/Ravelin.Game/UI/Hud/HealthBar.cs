/*
 * Ties a bar's fill, scale and place to its owner's health. RefreshValue turns health into a fill;
 * when an animated fill ends empty, EndFill starts Hide, whose scaling ends in EndHiding, where
 * the node goes off and the bar of anyone but the player leaves the HUD's list. Show and Hide
 * share one scale routine, so whichever starts last replaces the other.
 */
namespace Ravelin.UI;

/// <summary>
/// The health bar over something that takes damage, with a pip for each armour piece. It scales in when its owner is
/// first hurt and out when it empties; the HUD places it over its owner every late frame while it shows.
/// </summary>
public sealed partial class HealthBar : Component
{
    public const float Height = 1f;
    public const float GadgetRoomPlayerHeight = 0.85f;

    public Curve? appearCurve;
    public Curve? hideCurve;
    public Color enemyColor = UiPalette.Red;
    public Color playerColor = UiPalette.Green;
    public required Image healthBarImage;
    public required UiBox rect;

    /// <summary>One pip per armour piece, in order.</summary>
    public List<Image> armorImages = [];

    public IDamageable? owner { get; set; }

    public Vector2 lastPosition { get; private set; } = new(float.NegativeInfinity);

    private Routine? fillRoutine;
    private Routine? scaleRoutine;

    private bool OwnerIsPlayer => owner is Player;

    public void Show(bool instant)
    {
        // An empty bar stays hidden, so the fill has to be refreshed before this is called.
        if (Node.Active || healthBarImage.fillAmount <= 0f) return;
        Node.Active = true;
        HudUI? hud = The.gameUI.Exists() ? The.gameUI!.hud : null;
        // EndHiding takes a bar off the list but an instant Hide leaves it there, so the check
        // prevents a second entry.
        if (hud is not null && !hud.healthBars.Contains(this)) hud.healthBars.Add(this);
        // Snaps into place first, so the bar does not appear where it was last hidden.
        RefreshPosition(true);
        RoutineExt.Stop(ref scaleRoutine, this);
        if (instant)
        {
            Node.LocalScale = Vector3.One;
            return;
        }
        Node.LocalScale = Vector3.Zero;
        scaleRoutine = Run(MarkerMotion.Scale(Node, 1f, appearCurve, () => scaleRoutine = null));
    }

    public void Hide(bool instant)
    {
        if (!Node.Active) return;
        RoutineExt.Stop(ref scaleRoutine, this);
        if (instant)
        {
            Node.LocalScale = Vector3.Zero;
            Node.Active = false;
            return;
        }
        scaleRoutine = Run(MarkerMotion.Scale(Node, 0f, hideCurve, EndHiding));
    }

    public void RefreshValue(bool animate)
    {
        // Health 30 of 120 gives a fill of 0.25; without an owner the bar reads empty.
        float fill = owner is null ? 0f : Num.InverseLerp(0f, owner.HealthController.maxHealth, owner.HealthController.health);
        if (animate && Node.ActiveInHierarchy)
        {
            RoutineExt.Stop(ref fillRoutine, this);
            fillRoutine = Run(MarkerMotion.Fill(healthBarImage, fill, EndFill));
        }
        else
        {
            healthBarImage.fillAmount = fill;
        }
        RefreshArmors();
    }

    public void RefreshArmors()
    {
        int count = owner switch
        {
            Pawn pawn => pawn.armors.Count,
            BossModule module => module.armors.Count,
            _ => 0,
        };
        // With three pips and two armour pieces, the first two show and the third goes off; pieces
        // beyond the last pip are not drawn.
        for (int i = 0; i < armorImages.Count; i++) armorImages[i].Node.Active = i < count;
    }

    public void RefreshPosition(bool set)
    {
        if (owner is not ITargetable target) return;
        float height = MarkerMotion.IsPlayerInGadgetRoom(owner) ? GadgetRoomPlayerHeight : Height;
        lastPosition = MarkerMotion.CanvasPoint(rect, target.GetCrosshairPoint() + new Vector3(0f, height, 0f), false);
        bool alive = owner.HealthController.alive;
        // A living owner is followed exactly; after death the bar glides towards the body's point
        // unless the caller forces a snap.
        rect.Position = set || alive ? lastPosition : MarkerMotion.Glide(rect.Position, lastPosition, 1);
    }

    private void EndFill()
    {
        fillRoutine = null;
        if (healthBarImage.fillAmount <= 0f) Hide(false);
    }

    private void EndHiding()
    {
        scaleRoutine = null;
        Node.Active = false;
        if (!OwnerIsPlayer && The.gameUI.Exists()) The.gameUI!.hud?.RemoveHealthBar(this);
    }
}
