/*
 * Checks how renderers share and own materials, and how material properties are reached by name.
 * Reading Material gives a renderer its own copy of the shared one, while CurrentMaterial tells
 * what it draws with without making a copy. Animation channels write to that copy too. The last
 * tests follow a material's fading and its global texture through to the draw list.
 */
namespace Ravelin.Engine.Tests.Rendering;

public sealed class MaterialTests
{
    [Fact]
    public void A_renderers_own_material_changes_it_alone()
    {
        using var app = new TestApp();
        var shared = new Material { Name = "Skin", Color = Color.White };
        MeshRenderer a = RenderFixtures.Renderer(app, Vector3.Zero, shared);
        MeshRenderer b = RenderFixtures.Renderer(app, Vector3.One, shared);

        // The first read makes the copy; the later read must return the same one, or the changes
        // in between would be lost.
        Material own = a.Material;
        own.SetColor(ShaderProperty.Color, Color.Hex("#FF4D5A"));
        own.SetFloat("_Visibility", 0.25f);
        own.EnableKeyword(ShaderProperty.TransparencyKeyword);

        Assert.Same(own, a.Material);
        Assert.NotSame(shared, own);
        Assert.Equal(Color.White, shared.Color);
        Assert.False(shared.Transparent);
        // Read through CurrentMaterial, since reading b.Material would itself make a copy and
        // spoil the check.
        Assert.Same(shared, b.CurrentMaterial);
        // Written under the name "_Visibility" and read by id, so both must lead to the same
        // value.
        Assert.Equal(0.25f, a.CurrentMaterial.GetFloat(ShaderProperty.Visibility));
    }

    [Fact]
    public void A_material_assigned_after_the_copy_is_copied_afresh()
    {
        using var app = new TestApp();
        var authored = new Material { Name = "Authored" };
        var flash = new Material { Name = "Flash", Color = Color.Hex("#FFFFFF") };
        MeshRenderer renderer = RenderFixtures.Renderer(app, Vector3.Zero, authored);
        Material first = renderer.Material;

        // Assigning a shared material drops the copy made from the earlier one, so the next read
        // copies flash instead of returning the old copy.
        renderer.sharedMaterial = flash;
        Material second = renderer.Material;

        Assert.NotSame(first, second);
        Assert.NotSame(flash, second);
        Assert.Equal(flash.Color, second.Color);
    }

    [Fact]
    public void Clip_channels_drive_the_renderers_own_material()
    {
        using var app = new TestApp();
        var shared = new Material { Name = "Case" };
        MeshRenderer renderer = RenderFixtures.Renderer(app, Vector3.Zero, shared);

        // BindChannel returns a setter for the named channel, which is called at once here.
        renderer.BindChannel("color.a")!(0.3f);
        renderer.BindChannel("visibility")!(0.6f);

        Assert.Equal(0.3f, renderer.CurrentMaterial.Color.A);
        Assert.Equal(0.6f, renderer.CurrentMaterial.Visibility);
        // The fade went to the renderer's own copy, so the shared material keeps its full alpha.
        Assert.Equal(1f, shared.Color.A);
        // A name that matches no channel gives null instead of throwing.
        Assert.Null(renderer.BindChannel("colour.a"));
    }

    [Fact]
    public void Known_properties_map_onto_the_material_and_others_are_absent()
    {
        var material = new Material();

        material.SetFloat("_GrayscaleToggle", 1f);
        // Setting an unknown property is silently ignored, and reading it back gives 0, not the 3
        // written here.
        material.SetFloat("_Unknown", 3f);
        material.SetColor("_Color", new Color(0.2f, 0.4f, 0.6f, 0.5f));

        Assert.True(material.Greyscale);
        Assert.Equal(0f, material.GetFloat("_Unknown"));
        Assert.Equal(0.5f, material.GetColor("_Color").A);
        Assert.True(material.HasProperty("_Color"));
        Assert.True(material.HasProperty("_Transparency"));
        Assert.False(material.HasProperty("_Unknown"));
        Assert.Equal(ShaderProperty.Id("_Visibility"), ShaderProperty.Visibility);
    }

    [Fact]
    public void A_fully_faded_see_through_renderer_draws_nothing()
    {
        using var app = new TestApp();
        RenderFixtures.Camera(app);
        MeshRenderer renderer = RenderFixtures.Renderer(app, new Vector3(0f, 0f, 5f));
        // The keyword makes the material see-through, which is the case under test for both
        // visibility values.
        renderer.Material.EnableKeyword(ShaderProperty.TransparencyKeyword);

        renderer.Material.SetFloat(ShaderProperty.Visibility, 0f);
        Assert.Empty(RenderFixtures.Draw(app).Meshes);

        renderer.Material.SetFloat(ShaderProperty.Visibility, 0.5f);
        MeshDraw draw = Assert.Single(RenderFixtures.Draw(app).Meshes);
        // At half visibility the renderer is drawn again, but a see-through one casts no shadow.
        Assert.False(draw.CastsShadows);
    }

    [Fact]
    public void Swapping_a_global_texture_reaches_every_material_that_names_it()
    {
        using var app = new TestApp();
        RenderFixtures.Camera(app);
        var palette = new Material { Name = "Palette", GlobalTexture = "_PaletteTex" };
        RenderFixtures.Renderer(app, new Vector3(-1f, 0f, 5f), palette);
        MeshRenderer tinted = RenderFixtures.Renderer(app, new Vector3(1f, 0f, 5f), palette);
        // Gives this renderer its own copy before any texture is set, so the swap has to reach a
        // copy as well as the shared material.
        tinted.Material.Color = Color.Grey;
        var sunny = new Texture("Sunny", 4, 1);
        var night = new Texture("Night", 4, 1);

        GlobalTextures.Set("_PaletteTex", sunny);
        Assert.All(RenderFixtures.Draw(app).Meshes, d => Assert.Same(sunny, d.Material.MainTexture));

        // Set by id this time, replacing the texture set by name above.
        GlobalTextures.Set(ShaderProperty.Id("_PaletteTex"), night);
        Assert.All(RenderFixtures.Draw(app).Meshes, d => Assert.Same(night, d.Material.MainTexture));
        // Assert.All passes on an empty list, so the count confirms that both renderers were
        // really drawn.
        Assert.Equal(2, app.App.DrawList.Meshes.Count);
    }
}
