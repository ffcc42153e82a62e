namespace Ravelin.Characters;

public sealed partial class CoverPoint
{
    /// <summary>How far above a player stand point the camera looks from, for a cover without a view point.</summary>
    private const float CameraHeightOverStandPoint = 2f;

    /// <summary>
    /// Builds the obstacle from the cover's own choices or the stage environment's, gathers its colliders and props,
    /// and gives a cover that protects its button on the HUD.
    /// </summary>
    public void SetupGraphics()
    {
        if (skin.Exists()) Objects.DestroyImmediate(skin!.Node);
        skin = null;
        CoverType built = generateGraphics ? type : CoverType.Empty;
        List<CoverSkin> pool = skinOverrides.Count > 0 ? skinOverrides : Stage?.Environment?.obstacles ?? [];
        CoverSkin? template = Environment.GetCover(built, pool);
        if (template is not null)
            skin = Objects.Instantiate(template, Transform.Position, Transform.Rotation, Node);
        colliders = [.. Node.GetComponentsInChildren<Collider>(includeInactive: true)];
        GatherProps();
        if (type != CoverType.Empty && The.gameUI.Exists()) The.gameUI!.hud?.CreateCoverButton(this);
    }

    private void GatherProps()
    {
        props = Node.GetComponentsInChildren<Prop>();
        foreach (Prop prop in props)
        {
            prop.owner = this;
            prop.Stage = Stage;
        }
    }

    /// <summary>A prop of this cover was destroyed: with none intact left, the cover stops protecting.</summary>
    public void CheckPropDestruction()
    {
        foreach (Prop prop in props)
            if (!prop.destroyed) return;
        SetType(CoverType.Empty);
    }

    /// <summary>An empty cover lets paths through where its obstacle stood; any other blocks them again.</summary>
    public void SetType(CoverType newType)
    {
        type = newType;
        if (!skin.Exists()) return;
        bool blocks = newType != CoverType.Empty;
        foreach (PathCollider pathCollider in skin!.pathColliders)
            if (pathCollider is not null) pathCollider.Enabled = blocks;
    }

    /// <summary>The player came back to life here: the props stand again and the cover protects as it first did.</summary>
    public void Revive()
    {
        foreach (Prop prop in props) prop.Revive();
        SetType(originalType);
    }

    public void ActivateCoverButton()
    {
        if (The.gameUI.Exists()) The.gameUI!.hud?.CreateCoverButton(this);
    }

    public void DeactivateCoverButton() => coverButton?.Hide(CoverButton.FadeDuration);

    /// <summary>
    /// Where the camera stands while the player holds the cover: its view point, or above one of the obstacle's
    /// player stand points, picked afresh on each call.
    /// </summary>
    public Vector3 GetCameraViewPoint()
    {
        if (cameraViewPoint is not null) return cameraViewPoint.Position;
        Node standPoint = skin?.GetRandomPlayerCoverPoint()
            ?? throw new InvalidOperationException($"The cover {Name} has neither a camera view point nor a player stand point");
        return standPoint.Position + new Vector3(0f, CameraHeightOverStandPoint, 0f);
    }
}
