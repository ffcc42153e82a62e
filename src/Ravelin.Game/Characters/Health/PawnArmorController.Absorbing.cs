namespace Ravelin.Characters;

public sealed partial class PawnArmorController
{
    /// <summary>The damage that passes the armour: all of it without items, none while an item is left to spend.</summary>
    public float TakeDamageFromArmor(float amount, Vector3 hitVector)
    {
        if (amount <= 0f) return 0f;
        if (armors.Count == 0) return amount;
        PawnSkin? skin = owner.skinModel;
        if (IsUsable(skin?.headArmorPiece)) WearHelmet(skin!, hitVector);
        else if (IsUsable(skin?.bodyArmorPiece)) WearVest(skin!, hitVector);
        else armors.RemoveLast();
        return 0f;
    }

    private static bool IsUsable(PawnArmorPiece? piece) => piece.Exists() && !piece!.detached && piece.IsActive;

    private void WearHelmet(PawnSkin skin, Vector3 hitVector)
    {
        PawnArmorPiece helmet = skin.headArmorPiece!;
        if (!SpendHit(helmet)) return;
        helmet.Detatch(hitVector);
        if (skin.hairGO is not null) skin.hairGO.Active = true;
        PlayBreakSound(The.resources?.sounds.playerHelmetBroken);
    }

    /// <summary>A broken vest vanishes and its halves fly off in its place.</summary>
    private void WearVest(PawnSkin skin, Vector3 hitVector)
    {
        PawnArmorPiece vest = skin.bodyArmorPiece!;
        if (!SpendHit(vest)) return;
        vest.detached = true;
        vest.IsActive = false;
        foreach (PawnArmorPiece half in skin.brokenBodyArmorPices)
        {
            half.IsActive = true;
            half.Detatch(hitVector);
        }
        PlayBreakSound(The.resources?.sounds.playerArmorBroken);
    }

    /// <summary>Spends an item on the piece; true when that was the piece's last hit.</summary>
    private bool SpendHit(PawnArmorPiece piece)
    {
        piece.remainingHealth--;
        armors.RemoveLast();
        return piece.remainingHealth <= 0;
    }

    /// <summary>The player hears its own kind of break; everyone else the common one.</summary>
    private void PlayBreakSound(AudioGroup? playerSound)
    {
        AudioGroup? sound = owner.pawnType == PawnType.Player ? playerSound : The.resources?.sounds.breakArmor;
        Audio.PlayClipAt(sound, owner.Transform.Position);
    }
}
