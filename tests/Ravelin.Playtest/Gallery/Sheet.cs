namespace Ravelin.Playtest.Gallery;

/// <summary>
/// One page of the gallery: a grid of cells over the whole screen, each a second camera's picture of one exhibit with
/// its label beneath. The exhibits stand far from the game's world and far from one another, on a grey floor, under a
/// plain light of their own, so that no cell sees into another.
/// </summary>
internal sealed class Sheet
{
    public const int Columns = 3, Rows = 3, Cells = Columns * Rows;

    private const float Spacing = 1000f;
    private const float LabelHeight = 70f, Gap = 8f;
    private static readonly Vector3 Away = new(20_000f, 0f, 0f);
    private static readonly Color Backdrop = Color.Hex("#2A2E36");
    private static readonly Color Studio = Color.Hex("#8E96A3");
    private static readonly Mesh Floor = FloorMesh();

    private readonly Node root;

    public Sheet(Scene scene, IReadOnlyList<Exhibit> exhibits)
    {
        root = scene.AddNode("Gallery sheet");
        Node sun = root.AddChild("Light");
        sun.AddComponent(new SceneLighting { fog = false, shadows = false });
        sun.LookAt(sun.Position + new Vector3(0.45f, -0.8f, -0.4f));
        Canvas canvas = root.AddChild("Canvas").AddComponent(new Canvas { sortOrder = 1000 });
        canvas.Node.AddImage("Backdrop", Anchor.Stretch, Vector2.Zero, Vector2.Zero, color: Backdrop);
        for (int i = 0; i < exhibits.Count && i < Cells; i++) AddCell(canvas.Node, i, exhibits[i]);
    }

    public void Remove() => Objects.Destroy(root);

    private void AddCell(Node canvas, int index, Exhibit exhibit)
    {
        Vector2 cell = new(Canvas.Width / Columns, Canvas.Height / Rows);
        Vector2 corner = new((index % Columns) * cell.X, -(index / Columns) * cell.Y);
        Vector2 picture = new(cell.X - 2f * Gap, cell.Y - LabelHeight - Gap);
        Node stage = root.AddChild(exhibit.Label);
        stage.Position = Away + new Vector3(index * Spacing, 0f, 0f);
        Node floor = stage.AddChild("Floor");
        floor.AddComponent(new MeshRenderer { mesh = Floor, sharedMaterial = Content.ContentMaterials.Painted });
        exhibit.Place(stage);
        if (exhibit.Framing == Framing.Model) LowerFloorBeneath(floor, ModelBounds(stage));
        // A place and a preview bring their own ground, which the studio floor would pave over.
        if (exhibit.Framing is Framing.Card or Framing.Play) floor.Active = false;

        RenderTarget target = Target(index, Pixels(picture.X), Pixels(picture.Y));
        Node eye = stage.AddChild("Camera");
        eye.AddComponent(new Camera { target = target, isMain = false, background = exhibit.Sky ?? Studio, far = 400f });
        Aim(eye, stage, exhibit.Framing, picture.X / picture.Y);

        canvas.AddBox("Cell", Anchor.TopLeft, corner + new Vector2(Gap, -Gap), picture).Node
            .AddComponent(new CameraImage { target = target });
        canvas.AddLabel("Label", Anchor.TopLeft, corner + new Vector2(Gap, -cell.Y + LabelHeight), new Vector2(picture.X, LabelHeight),
            exhibit.Label, fontSize: 30f).bestFit = true;
    }

    /// <summary>The cells' pictures are drawn into the same textures from sheet to sheet.</summary>
    private static readonly RenderTarget?[] targets = new RenderTarget?[Cells];

    private static RenderTarget Target(int index, int width, int height)
    {
        if (targets[index] is { } same && same.Width == width && same.Height == height) return same;
        return targets[index] = new RenderTarget($"Gallery cell {index + 1}", width, height);
    }

    private static int Pixels(float canvasUnits) => Math.Max(16, (int)(canvasUnits * Canvas.Scale));

    private static void Aim(Node eye, Node stage, Framing framing, float aspect)
    {
        switch (framing)
        {
            case Framing.Play:
                eye.Position = stage.TransformPoint(PlayerStands + ViewPointOverStand + Content.Lenses.CameraLenses.GameplayOffset);
                eye.LookAt(stage.TransformPoint(PlayLookAt));
                break;
            case Framing.Card:
                FromCardPoint(eye, stage, aspect);
                break;
            case Framing.Effect:
                Frame(eye, new Bounds(stage.Position + EffectMiddle, new Vector3(EffectReach)), aspect, from: Front);
                break;
            default:
                Bounds bounds = ModelBounds(stage);
                Frame(eye, bounds, aspect, from: bounds.Size.Z > 1.5f * bounds.Size.X ? Side : Front);
                break;
        }
    }

    /// <summary>The player stands behind the cover at the pattern's origin, and the play camera behind the player.</summary>
    private static readonly Vector3 PlayerStands = new(0f, 0f, -1f);

    /// <summary>The play camera follows a view point this far over the player's stand point, not his feet.</summary>
    private static readonly Vector3 ViewPointOverStand = new(0f, 2f, 0f);

    /// <summary>Where the play camera's gaze meets the street, so that the far end sits a third down the frame.</summary>
    private static readonly Vector3 PlayLookAt = new(0f, 0f, 8f);

    private static readonly Vector3 EffectMiddle = new(0f, 1f, 0f);
    private const float EffectReach = 1f;

    /// <summary>Models face +z, so the camera stands on that side, to the right and a little above.</summary>
    private static readonly Vector3 Front = Vector3.Normalize(new Vector3(0.55f, 0.4f, 1f));

    /// <summary>Long things point along z: seen from the side instead.</summary>
    private static readonly Vector3 Side = Vector3.Normalize(new Vector3(1f, 0.35f, 0.3f));

    /// <summary>
    /// Backs the eye off along <paramref name="from"/> until every corner of the box is inside the picture with a
    /// margin, so that a tall figure or a long gun fills its cell rather than the sphere around it.
    /// </summary>
    private static void Frame(Node eye, Bounds bounds, float aspect, Vector3 from)
    {
        Camera camera = eye.GetComponent<Camera>()!;
        float tanHalfHeight = MathF.Tan(camera.fieldOfView * 0.5f * Num.Deg2Rad) * FrameFill;
        float tanHalfWidth = tanHalfHeight * aspect;
        Vector3 forward = -Vector3.Normalize(from);
        Vector3 right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        Vector3 up = Vector3.Cross(forward, right);
        float distance = 0.05f, nearest = float.MaxValue;
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 offset = new Vector3((corner & 1) == 0 ? -1f : 1f, (corner & 2) == 0 ? -1f : 1f, (corner & 4) == 0 ? -1f : 1f)
                * bounds.Extents;
            // Depth towards the eye: a corner nearer the eye needs the eye that much further back.
            float towards = -Vector3.Dot(offset, forward);
            distance = MathF.Max(distance, MathF.Abs(Vector3.Dot(offset, right)) / tanHalfWidth + towards);
            distance = MathF.Max(distance, MathF.Abs(Vector3.Dot(offset, up)) / tanHalfHeight + towards);
            nearest = MathF.Min(nearest, -towards);
        }
        eye.Position = bounds.Center + Vector3.Normalize(from) * distance;
        eye.LookAt(bounds.Center);
        camera.near = MathF.Max(0.01f, (distance + nearest) * 0.5f);
    }

    /// <summary>How much of the cell's height and width the model may take.</summary>
    private const float FrameFill = 0.86f;

    /// <summary>The mission card's picture: its lens, its reach and its width, which is wider than a cell's.</summary>
    private const float CardFieldOfView = 42f, CardFar = 200f, CardAspect = 800f / 360f;

    /// <summary>The eye where the exhibit's card eye stands; a cell narrower than the card sees more height instead.</summary>
    private static void FromCardPoint(Node eye, Node stage, float aspect)
    {
        Node point = stage.FindDeep(PreviewCatalog.EyeName) ?? stage;
        Camera camera = eye.GetComponent<Camera>()!;
        float cardHalfWidth = MathF.Atan(MathF.Tan(CardFieldOfView * 0.5f * Num.Deg2Rad) * CardAspect);
        float halfHeight = MathF.Max(CardFieldOfView * 0.5f * Num.Deg2Rad, MathF.Atan(MathF.Tan(cardHalfWidth) / aspect));
        camera.fieldOfView = 2f * halfHeight * Num.Rad2Deg;
        camera.far = CardFar;
        eye.Position = point.Position;
        eye.Rotation = point.Rotation;
    }

    /// <summary>A gun is built around its grip, which hangs below the origin: the floor drops so that nothing sinks in it.</summary>
    private static void LowerFloorBeneath(Node floor, Bounds model)
    {
        float below = model.Min.Y - floor.Parent!.Position.Y;
        if (below < 0f) floor.LocalPosition = new Vector3(0f, below, 0f);
    }

    /// <summary>What the exhibit draws, the floor and the camera left out.</summary>
    private static Bounds ModelBounds(Node stage)
    {
        Bounds? all = null;
        foreach (Renderer renderer in stage.GetComponentsInChildren<Renderer>())
            if (renderer.Node.Name != "Floor") all = all is { } so ? so.Encapsulate(renderer.Bounds) : renderer.Bounds;
        return all ?? new Bounds(stage.Position + EffectMiddle, Vector3.One);
    }

    private static Mesh FloorMesh()
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(40f, 0.1f, 40f), Color.Hex("#9A9A96"), center: new Vector3(0f, -0.05f, 0f));
        return m.ToMesh("Gallery floor");
    }
}
