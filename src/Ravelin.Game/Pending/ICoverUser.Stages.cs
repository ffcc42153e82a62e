/*
 * Tells which cover a character holds, or null for none.
 */
namespace Ravelin.Characters;

public partial interface ICoverUser
{
    CoverPoint? CurrentCover { get; }
}
