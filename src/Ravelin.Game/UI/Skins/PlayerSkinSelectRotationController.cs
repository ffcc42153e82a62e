namespace Ravelin.UI;

/// <summary>
/// The drag area of the characters section: a press on it and a drag turn the hero in the headquarters about its
/// upright axis, half a degree a pixel, against the finger.
/// </summary>
public sealed class PlayerSkinSelectRotationController : Component
{
    public float rotateSensitivity = 0.5f;

    /// <summary>The graphic a press must land on to start a turn.</summary>
    public required UiGraphic dragArea;

    public Vector2 startPos { get; private set; }

    private bool dragging;

    protected override void OnUpdate()
    {
        if (Pointer.Pressed && UiInput.Hovered == dragArea)
        {
            dragging = true;
            StartInput();
        }
        else if (dragging && Pointer.IsDown) RotateCharacter();
        else dragging = false;
    }

    public void StartInput() => startPos = Pointer.Position;

    public void RotateCharacter()
    {
        Vector2 now = Pointer.Position;
        Vector2 moved = now - startPos;
        if (SkinSelectSection.MenuHero is { } hero) hero.Rotate(new Vector3(0f, -(moved.X + moved.Y) * rotateSensitivity, 0f));
        startPos = now;
    }
}
