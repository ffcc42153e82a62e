namespace Ravelin.Content.Bosses;

/// <summary>
/// The guns that only the gunboat and the walker carry, under "BossModules/": the deck gun, whose head rises off its
/// ring to fire, and the chaingun, whose barrels spin up before a burst; each in every organisation's accent.
/// </summary>
public static class WarMachineGuns
{
    public const string DeckGun = "DeckGun";
    public const string Chaingun = "Chaingun";

    /// <summary>Both are drawn larger than life, like the other guns, so each reads as a target of its own.</summary>
    private const float GunScale = 1.2f;

    public static void Register()
    {
        foreach (BossAccent accent in BossAccent.All)
        {
            ModuleParts.Register(accent.Module(DeckGun), () => BuildDeckGun(accent));
            ModuleParts.Register(accent.Module(Chaingun), () => BuildChaingun(accent));
        }
    }

    private static BossModule BuildDeckGun(BossAccent accent)
    {
        float top = DeckGunModel.RingHeight;
        Node node = ModuleParts.Root(accent.Module(DeckGun), DeckGunModel.Ring(accent), new Vector3(1.6f, 1.3f, 1.6f), new Vector3(0f, 0.65f, 0f), GunScale);
        Node head = ModuleParts.Show(node, "Head", DeckGunModel.Head(accent), new Vector3(0f, top - DeckGunModel.Sink, 0f));
        Node muzzle = ModuleParts.Point(head, "Muzzle 1", DeckGunModel.Muzzle);
        node.AddComponent(new Animator { Controller = BossClips.Rising("Head", top - DeckGunModel.Sink, top) });
        return ModuleParts.Dress(node, new BossTurretModule
        {
            animator = node.GetComponent<Animator>(),
            gunPoints = [muzzle],
            muzzleFlash = ModuleParts.MuzzleFlash(head, DeckGunModel.Muzzle),
            crosshairPoint = ModuleParts.Point(node, "Crosshair", new Vector3(0f, 0.8f, 0f)),
            targetingPoint = ModuleParts.Point(node, "Aim", new Vector3(0f, 0.7f, 0.3f)),
        }, ModuleParts.AccentPlates(accent));
    }

    private static BossModule BuildChaingun(BossAccent accent)
    {
        Node node = ModuleParts.Root(accent.Module(Chaingun), ChaingunModel.Housing(accent), new Vector3(1.3f, 1.1f, 1.4f), new Vector3(0f, 0.55f, 0f), GunScale);
        ModuleParts.Show(node, "Barrels", ChaingunModel.Cluster, ChaingunModel.Axis);
        Node[] muzzles = ModuleParts.Points(node, "Muzzle", ChaingunModel.Muzzles);
        node.AddComponent(new Animator { Controller = BossClips.SpinUp("Barrels") });
        return ModuleParts.Dress(node, new BossTurretModule
        {
            animator = node.GetComponent<Animator>(),
            gunPoints = muzzles,
            muzzleFlash = ModuleParts.MuzzleFlash(node, ChaingunModel.Axis + new Vector3(0f, 0f, ChaingunModel.BarrelLength)),
            crosshairPoint = ModuleParts.Point(node, "Crosshair", new Vector3(0f, 0.7f, 0f)),
            targetingPoint = ModuleParts.Point(node, "Aim", new Vector3(0f, 0.6f, 0.3f)),
        }, ModuleParts.AccentPlates(accent));
    }
}
