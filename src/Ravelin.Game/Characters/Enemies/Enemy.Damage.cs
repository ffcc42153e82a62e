namespace Ravelin.Characters;

public partial class Enemy
{
    /// <summary>Nothing hurts an enemy while the player's character lies dead, not even a shot it fired before.</summary>
    public override void TakeDamage(float amount, Projectile? projectile, bool dotEffect)
    {
        if (!DamageAllowed()) return;
        ShowHealthBarOnFirstHit();
        base.TakeDamage(amount, projectile, dotEffect);
    }

    public override void TakeExplosionDamage(Explosion explosion)
    {
        if (!DamageAllowed()) return;
        ShowHealthBarOnFirstHit();
        base.TakeExplosionDamage(explosion);
    }

    private static bool DamageAllowed() => Live.Player is not { Alive: false };

    private void ShowHealthBarOnFirstHit()
    {
        if (Alive && health <= maxHealth && healthBar.Exists() && !healthBar.Node.Active) SetHealthBarActive(true, true);
    }

    /// <summary>
    /// Health ran out: an enemy with layers left sheds armour and is whole again; the last layer kills it. The armour
    /// pieces go a share at a time, and all that remain with the last layer.
    /// </summary>
    public override void HealthLost(Projectile? projectile, Vector3 hitVec)
    {
        if (healthLayers <= 0) return;
        healthLayers--;
        if (healthLayers == 0)
        {
            Die(hitVec, projectile, false);
            return;
        }
        Audio.PlayClipAt(The.resources?.sounds.breakArmor, Node.Position);
        health = maxHealth;
        RefreshHealthBar(true);
        KnockOffArmorPieces(hitVec);
        if (!GoingToPoint) skinModel?.LoseHealthLayer();
    }

    private void KnockOffArmorPieces(Vector3 hitVec)
    {
        if (skinModel is not { armorPieces.Length: > 0 } skin) return;
        PawnArmorPiece[] pieces = skin.armorPieces;
        if (healthLayers == 1)
        {
            foreach (PawnArmorPiece piece in pieces)
                if (piece.Exists() && !piece.detached) piece.Detatch(hitVec);
            return;
        }
        var attached = new List<PawnArmorPiece>(pieces.Length);
        foreach (PawnArmorPiece piece in pieces)
            if (piece.Exists() && !piece.detached) attached.Add(piece);
        Shuffle(attached);
        int share = pieces.Length / Math.Max(1, maxHealthLayers);
        for (int i = 0; i < share && i < attached.Count; i++) attached[i].Detatch(hitVec);
    }

    private static void Shuffle(List<PawnArmorPiece> pieces)
    {
        for (int i = pieces.Count - 1; i > 0; i--)
        {
            int j = Rng.Range(0, i + 1);
            (pieces[i], pieces[j]) = (pieces[j], pieces[i]);
        }
    }
}
