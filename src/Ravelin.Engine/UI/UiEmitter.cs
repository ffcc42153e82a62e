/*
 * Appends quads, radial quads, text runs and model batches to a draw list in the order of the
 * calls. Begin must come first, as it sets the list, the scale and the origin shift, and
 * BeginCanvas must precede Models, which takes its light from the canvas. Each emit method maps
 * local geometry through the placement's matrix, drops what cannot show, then shifts the result
 * from a centre origin to the bottom-left one.
 */
namespace Ravelin.Engine.UI;

/// <summary>Turns graphics placed in canvas space into draw commands with the origin at the canvas's bottom left.</summary>
internal sealed class UiEmitter
{
    public static readonly UiRect WholeTexture = new(0f, 0f, 1f, 1f);

    private readonly List<MeshDraw> scratch = [];
    /// <summary>
    /// Arrays lent to the draws of the current list. Begin makes them free for reuse, so the list
    /// filled before must no longer be needed by then.
    /// </summary>
    private readonly List<Matrix4x4[]> bonePool = [];
    private int bonesUsed;
    private DrawList list = null!;
    private Vector2 origin;
    private float scale;
    private Canvas canvas = null!;

    public void Begin(DrawList into, float pixelsPerUnit)
    {
        list = into;
        scale = pixelsPerUnit;
        // Half the canvas turns centre-based points into bottom-left ones: on a canvas of 1000 by
        // 600, (0, 0) becomes (500, 300).
        origin = Canvas.Size * 0.5f;
        bonesUsed = 0;
    }

    public void BeginCanvas(Canvas next) => canvas = next;

    /// <summary>Screen pixels per unit of the node's own space.</summary>
    public float PixelsPerUnit(in UiPlacement at) => scale * AxisX(at.ToCanvas).Length();

    public void Quad(in UiPlacement at, UiRect local, UiRect uv, Color color, Texture? texture, RenderTarget? target = null)
    {
        Vector2 ax = AxisX(at.ToCanvas), ay = AxisY(at.ToCanvas);
        Vector2 center = Transform(at.ToCanvas, local.Center);
        // The lengths of the transformed axes carry the scale, while the rotation goes separately
        // into Angle.
        float width = local.Width * ax.Length(), height = local.Height * ay.Length();
        // Half of width plus height is at least half the diagonal, so the clip test holds at any
        // angle: 30 by 40 gives a reach of 35 against 25.
        if (width <= 0f || height <= 0f || color.A * at.Alpha <= 0f || IsOutside(at, center, 0.5f * (width + height))) return;
        list.Ui.Add(new UiDraw
        {
            Kind = UiDrawKind.Quad,
            Rect = new UiRect(center.X + origin.X - width * 0.5f, center.Y + origin.Y - height * 0.5f, width, height),
            Color = Shade(at, color),
            Texture = texture,
            Target = target,
            Uv = uv,
            Angle = MathF.Atan2(ax.Y, ax.X) * Num.Rad2Deg,
            Clip = ClipOf(at),
            Clipped = at.Clipped,
        });
    }

    /// <summary>
    /// Lets Quad do the placing and culling, then turns the command it added into a radial one. An
    /// unchanged count means that the quad was culled, and a full turn stays a plain quad.
    /// </summary>
    public void Radial(in UiPlacement at, UiRect local, Color color, Texture? texture, float fill, FillOrigin start, bool clockwise)
    {
        int before = list.Ui.Count;
        Quad(at, local, WholeTexture, color, texture);
        if (list.Ui.Count == before || fill >= 1f) return;
        UiDraw quad = list.Ui[before];
        quad.Kind = UiDrawKind.Radial;
        quad.Fill = fill;
        quad.FillOrigin = start;
        quad.Clockwise = clockwise;
        // UiDraw is a struct, so the edited copy has to be stored back.
        list.Ui[before] = quad;
    }

    public void Text(in UiPlacement at, FontFace face, float size, Vector2 pen, string text, int start, int length,
        float width, Color color, float outline, Color outlineColor)
    {
        float stretch = AxisX(at.ToCanvas).Length();
        Vector2 p = Transform(at.ToCanvas, pen);
        // The pen is at the start of the run, not its middle, so the reach takes the whole width,
        // plus the font size for the height of the glyphs.
        if (size * stretch <= 0f || IsOutside(at, p, (width + size) * stretch)) return;
        list.Ui.Add(new UiDraw
        {
            Kind = UiDrawKind.Text,
            Rect = new UiRect(p.X + origin.X, p.Y + origin.Y, width * stretch, size * stretch),
            Color = Shade(at, color),
            Font = face,
            Text = text,
            TextStart = start,
            TextLength = length,
            Outline = outline * stretch,
            OutlineColor = Shade(at, outlineColor),
            Clip = ClipOf(at),
            Clipped = at.Clipped,
        });
    }

    /// <summary>
    /// Draws the meshes of the sources on a node at this place in the UI order, joining the batch before when it has
    /// the same clip and fade. Mesh matrices go from world space to canvas units through the node's place in the walk.
    /// </summary>
    public void Models(List<IMeshSource> sources, Node node, in UiPlacement at)
    {
        // A node scaled to zero has no inverse matrix and draws nothing.
        if (at.Alpha <= 0f || !Matrix4x4.Invert(node.LocalToWorld, out Matrix4x4 worldToNode)) return;
        // Vectors are rows here, so the product applies left to right: world to node, node to
        // canvas, then the origin shift.
        Matrix4x4 toCanvas = worldToNode * at.ToCanvas * Matrix4x4.CreateTranslation(origin.X, origin.Y, 0f);
        UiModelBatch batch = BatchFor(at);
        for (int s = 0; s < sources.Count; s++)
        {
            scratch.Clear();
            sources[s].AppendDraws(scratch);
            for (int i = 0; i < scratch.Count; i++)
            {
                MeshDraw draw = scratch[i];
                draw.World *= toCanvas;
                // The moved bones go into a pooled array, because writing in place would change
                // the matrices that the source handed out.
                if (draw.Bones is not null) draw.Bones = CanvasBones(draw.Bones, toCanvas);
                batch.Meshes.Add(draw);
            }
        }
    }

    /// <summary>
    /// Returns the last batch only when the last command is a model batch with equal fade and clip.
    /// Any quad or text emitted in between starts a new one, which keeps the drawing order.
    /// </summary>
    private UiModelBatch BatchFor(in UiPlacement at)
    {
        UiRect clip = ClipOf(at);
        if (list.Ui.Count > 0 && list.Ui[^1] is { Kind: UiDrawKind.Models } last
            && list.UiModels[last.ModelBatch] is var previous
            && previous.Alpha == at.Alpha && previous.Clipped == at.Clipped && previous.Clip == clip)
            return previous;
        UiModelBatch batch = list.RentUiModelBatch();
        batch.Alpha = at.Alpha;
        batch.Clip = clip;
        batch.Clipped = at.Clipped;
        batch.Light = canvas.modelLight;
        // The index relies on the batch just rented being the last in UiModels.
        list.Ui.Add(new UiDraw { Kind = UiDrawKind.Models, ModelBatch = list.UiModels.Count - 1, Clip = clip, Clipped = at.Clipped });
        return batch;
    }

    /// <summary>Bone matrices map to world space; inside a canvas they must map to canvas units instead.</summary>
    private Matrix4x4[] CanvasBones(Matrix4x4[] bones, Matrix4x4 toCanvas)
    {
        if (bonesUsed == bonePool.Count) bonePool.Add(new Matrix4x4[bones.Length]);
        // A slot is replaced when its length differs, so frames that send the same skeletons in
        // the same order allocate nothing here.
        if (bonePool[bonesUsed].Length != bones.Length) bonePool[bonesUsed] = new Matrix4x4[bones.Length];
        Matrix4x4[] moved = bonePool[bonesUsed++];
        for (int i = 0; i < bones.Length; i++) moved[i] = bones[i] * toCanvas;
        return moved;
    }

    /// <summary>
    /// The fade scales only the alpha, after the tint; red, green and blue are not multiplied by
    /// it.
    /// </summary>
    private static Color Shade(in UiPlacement at, Color color)
    {
        Color tinted = color * at.Tint;
        return tinted with { A = tinted.A * at.Alpha };
    }

    /// <summary>
    /// Unclipped placements give the default rectangle, so a stale Clip cannot keep BatchFor from
    /// joining batches.
    /// </summary>
    private UiRect ClipOf(in UiPlacement at) => at.Clipped ? at.Clip.Offset(origin) : default;

    /// <summary>
    /// Compares in centre-origin space, so callers pass points before adding origin. Touching an
    /// edge counts as inside.
    /// </summary>
    private static bool IsOutside(in UiPlacement at, Vector2 center, float reach) =>
        at.Clipped && (center.X + reach < at.Clip.X || center.X - reach > at.Clip.XMax
            || center.Y + reach < at.Clip.Y || center.Y - reach > at.Clip.YMax);

    internal static Vector2 Transform(in Matrix4x4 m, Vector2 p) =>
        new(p.X * m.M11 + p.Y * m.M21 + m.M41, p.X * m.M12 + p.Y * m.M22 + m.M42);

    /// <summary>
    /// Where the node's x unit lands: doubled and turned by 90 degrees it is (0, 2), so its length
    /// is 2.
    /// </summary>
    private static Vector2 AxisX(in Matrix4x4 m) => new(m.M11, m.M12);

    private static Vector2 AxisY(in Matrix4x4 m) => new(m.M21, m.M22);
}
