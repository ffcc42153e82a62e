using Ravelin.Content.Characters.Skins;
using Ravelin.Content.Weapons;
using Ravelin.Content.Weapons.Attachments;

namespace Ravelin.Playtest.Gallery;

/// <summary>
/// Every attachment on a gun in the hero's hands, as a fight shows it: the magazines on the assault rifle, the sights
/// on the marksman rifle and the silencers on the burst rifle, then each gun that takes parts in its best ones.
/// </summary>
internal static class AttachmentCatalog
{
    public static IEnumerable<Exhibit> All()
    {
        yield return Armed("stock parts", WeaponModels.Rifle, AttachmentItems.StockMagazine, AttachmentItems.IronSight, "");
        foreach ((string name, _) in AttachmentItems.Magazines)
            yield return Armed(name, WeaponModels.Rifle, name, AttachmentItems.IronSight, "");
        foreach (string name in AttachmentItems.Scopes)
            yield return Armed(name, WeaponModels.MarksmanRifle, AttachmentItems.StockMagazine, name, "");
        foreach (string name in AttachmentItems.Silencers)
            yield return Armed(name, WeaponModels.BurstRifle, AttachmentItems.StockMagazine, AttachmentItems.IronSight, name);
        foreach (string gun in (string[])[WeaponModels.Rifle, WeaponModels.BurstRifle, WeaponModels.MarksmanRifle, WeaponModels.Shotgun])
            yield return Armed(gun + " kitted", gun, AttachmentItems.FireDrum, AttachmentItems.LongScope, AttachmentItems.HeavySilencer);
    }

    private static Exhibit Armed(string label, string gun, string magazine, string scope, string silencer) =>
        new("attachments-in-hand", label, Framing.Model, stage =>
        {
            if (PawnSkins.LoadPlayer(PawnSkins.Hero) is not { } skin) return;
            Node hero = Stills.Copy(skin.Node, stage, Vector3.Zero, Rotations.Euler(0f, -70f, 0f));
            if (hero.GetComponent<PawnSkin>()?.rig.bones.rightHandSocket is not { } hand) return;
            if (AssetTable.Load<WeaponGraphics>(ResourceManager.WeaponModelsFolder + gun) is not { } template) return;
            Node copy = Stills.Copy(template.Node, hand, Vector3.Zero, Quaternion.Identity);
            WeaponGraphics weapon = copy.GetComponent<WeaponGraphics>()!;
            weapon.SetMagazineByName(magazine);
            weapon.SetScopeByName(scope);
            weapon.SetSilencerByName(silencer);
        });
}
