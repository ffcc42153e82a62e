namespace Ravelin.Playtest.Gallery;

/// <summary>How a cell's camera looks at what it shows.</summary>
internal enum Framing
{
    /// <summary>From the front and a little above, the whole model in view.</summary>
    Model,

    /// <summary>A fixed space about the stage's middle, since particles have no bounds until they fly.</summary>
    Effect,

    /// <summary>From where the play camera stands behind the player's cover, up the street.</summary>
    Play,

    /// <summary>From a camera point of a place's preview, with the mission card's lens, showing at least the card's width.</summary>
    Card,
}

/// <summary>
/// One thing shown in a cell of a sheet: the sheet's kind, its label, how to set it on the stage, and the colour behind
/// it when it is not the studio's.
/// </summary>
internal sealed record Exhibit(string Kind, string Label, Framing Framing, Action<Node> Place, Color? Sky = null);
