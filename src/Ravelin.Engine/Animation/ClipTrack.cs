namespace Ravelin.Engine.Animation;

/// <summary>
/// One animated value of a clip. The target is a path below the animated node ("Panel/Title"), a bone name found
/// anywhere below it ("Hand.R"), or "" for the animated node itself.
/// </summary>
internal sealed record ClipTrack(string Target, ChannelKind Kind, string Channel, KeyTrack Keys);
