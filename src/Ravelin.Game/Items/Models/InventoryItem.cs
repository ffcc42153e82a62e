namespace Ravelin.Items;

/// <summary>
/// An item's 3D model as the menus show it on cards, slots and previews: how it sits there, and how it is made fit
/// for the menu (drawn in the menu's order, able to fade with the card around it, with a shadow only menus show).
/// Weapon models in the characters' hands are items too.
/// </summary>
public partial class InventoryItem : Component
{
    /// <summary>The inventory section the item is listed under; also the localised key of that section's title.</summary>
    public string collectionKey = "";

    public Orientation gadgetCardOrientation = new();

    /// <summary>A shadow shown only in menus.</summary>
    public Node? uiShadow;

    /// <summary>Parts of the model hidden in menus.</summary>
    public List<Node?> objectsToDisdableInUI = [];

    /// <summary>The renderers that fade; when empty, every renderer under the model, inactive ones too.</summary>
    public List<Renderer> renderers = [];

    /// <summary>Made kinematic in menus.</summary>
    public Body? body;

    private readonly List<Renderer> shadowRenderers = [];
    private float shadowMaxAlpha = 1f;

    public void SetupForUI(int renderQueue)
    {
        PrepareShadow();
        if (body.Exists()) body!.IsKinematic = true;
        foreach (Node? part in objectsToDisdableInUI)
            if (part.Exists()) part!.Active = false;
        if (renderers.Count == 0) GetRenderers();
        foreach (Renderer renderer in renderers)
        {
            renderer.Material.RenderQueue = renderQueue;
            renderer.Material.EnableKeyword(ShaderProperty.TransparencyKeyword);
        }
        SetMeshVisibility(1f);
        if (Node.GetComponentInChildren<Animator>(includeInactive: true) is { } animator) animator.Enabled = false;
    }

    /// <summary>Called each frame with the alpha of the card or screen that shows the model, so it fades with it.</summary>
    public virtual void SetMeshVisibility(float visiblity)
    {
        if (renderers.Count == 0) GetRenderers();
        for (int i = 0; i < renderers.Count; i++)
            if (renderers[i].Exists()) renderers[i].Material.SetFloat(ShaderProperty.Visibility, visiblity);
        SetShadowAlpha(visiblity);
    }

    public void SetShadowAlpha(float lerpValue)
    {
        for (int i = 0; i < shadowRenderers.Count; i++)
        {
            Material material = shadowRenderers[i].Material;
            if (!material.HasProperty(ShaderProperty.Color)) continue;
            Color color = material.GetColor(ShaderProperty.Color);
            material.SetColor(ShaderProperty.Color, color with { A = Num.LerpUnclamped(0f, shadowMaxAlpha, lerpValue) });
        }
    }

    public void GetRenderers()
    {
        renderers.Clear();
        Node.GetComponentsInChildren(renderers, includeInactive: true);
    }

    private void PrepareShadow()
    {
        if (!uiShadow.Exists()) return;
        uiShadow!.Active = true;
        shadowRenderers.Clear();
        uiShadow.GetComponentsInChildren(shadowRenderers, includeInactive: true);
        if (shadowRenderers.Count > 0 && shadowRenderers[0].Material.HasProperty(ShaderProperty.Color))
            shadowMaxAlpha = shadowRenderers[0].Material.GetColor(ShaderProperty.Color).A;
    }
}
