/*
 * Checks how an inventory item is prepared for the menu and faded there, with and without a
 * shadow. Each test builds a bare model, calls SetupForUI first and then reads the materials after
 * SetMeshVisibility.
 */
namespace Ravelin.Game.Tests.Hud;

public sealed class ItemModelTests
{
    private static InventoryItem Model(Node? shadow)
    {
        var root = new Node("Item");
        root.AddChild("Body").AddComponent(new MeshRenderer { sharedMaterial = new Material() });
        shadow?.SetParent(root);
        return root.AddComponent(new InventoryItem { uiShadow = shadow });
    }

    [Fact]
    public void The_menu_shadow_fades_from_the_alpha_it_was_set_up_with()
    {
        var shadow = new Node("Shadow");
        var shade = shadow.AddComponent(new MeshRenderer { sharedMaterial = new Material { Color = Color.Black.WithAlpha(0.6f) } });
        InventoryItem item = Model(shadow);
        item.SetupForUI(4900);
        // Fading to zero first proves that the set-up alpha is remembered rather than read back
        // from the material: 0.6 × 0.5 gives 0.3, where a reread would give 0.
        item.SetMeshVisibility(0f);
        Assert.Equal(0f, shade.Material.Color.A, 4);
        item.SetMeshVisibility(0.5f);
        Assert.Equal(0.3f, shade.Material.Color.A, 4);
    }

    [Fact]
    public void A_bare_model_is_made_fit_for_the_menu_and_fades()
    {
        InventoryItem item = Model(null);
        item.SetupForUI(4800);
        Renderer body = Assert.Single(item.renderers);
        Assert.Equal(4800, body.Material.RenderQueue);
        Assert.True(body.Material.Transparent);
        item.SetMeshVisibility(0.25f);
        Assert.Equal(0.25f, body.Material.Visibility);
    }
}
