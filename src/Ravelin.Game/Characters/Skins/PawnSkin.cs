namespace Ravelin.Characters;

/// <summary>
/// The visible model of a pawn: its rig and animator, its armour pieces and hair. It turns the pawn's doings into
/// animator parameters and decides how the body dies. Menus show skins too, calling the same operations.
/// </summary>
public sealed partial class PawnSkin : Component, ICacheTransform, IRendereable
{
    public required PawnRig rig;

    /// <summary>Hidden under a helmet, shown again when it breaks.</summary>
    public Node? hairGO;

    /// <summary>Picks the male or the female footsteps and death cry.</summary>
    public bool maleSkin = true;

    public PawnArmorPiece? headArmorPiece;
    public PawnArmorPiece? bodyArmorPiece;

    /// <summary>The halves of the vest that fly off when it breaks.</summary>
    public PawnArmorPiece[] brokenBodyArmorPices = [];

    public PawnArmorPiece[] armorPieces = [];

    public required RendererController rendererController;

    public Node Transform { get; private set; } = null!;

    public Pawn? owner { get; private set; }

    public RendererController RendererController => rendererController;

    protected override void OnCreate() => Transform = Node;

    public void Setup(Pawn? pawn)
    {
        owner = pawn;
        foreach (PawnArmorPiece piece in armorPieces) piece.ownerSkin = this;
    }

    /// <summary>Each frame from the pawn, dead or alive.</summary>
    public void UpdateSkin() => rig.UpdateRig();

    /// <summary>Shows the armour for a count of items: 3 helmet and vest, 2 the vest, 1 the helmet.</summary>
    public void SetArmor(int armorCount)
    {
        bool head = armorCount is 1 or 3, body = armorCount is 2 or 3;
        if (!head && !body) return;
        if (head) Show(headArmorPiece);
        if (body) Show(bodyArmorPiece);
        if (head) rig.DisableDecorations();
    }

    private static void Show(PawnArmorPiece? piece)
    {
        if (piece is null) return;
        piece.IsActive = true;
        piece.remainingHealth = piece.maxHealth;
    }

    /// <summary>Clears the hand and floating sockets, for menus that put their own things in them.</summary>
    public void ClearSockets()
    {
        rig.bones.floatingHandSocket?.DestroyChildren();
        rig.bones.leftHandSocket?.DestroyChildren();
        rig.bones.rightHandSocket?.DestroyChildren();
    }

    /// <summary>A hit needs nothing of the skin beyond the pawn's flash.</summary>
    public void DamageResponse() { }
}
