/*
 * Builds the rig on the skeleton of Figure before subclass constructors run, so they can hang
 * bones on it.
 */
namespace Sevenfold.Content;

/// <summary>A figure on two legs.</summary>
internal abstract class BipedFigure : Figure
{
    protected BipedFigure(string kind, float radius, float scale, Joints joints)
        : base(kind, radius, scale) => Rig = new Biped(Skeleton, joints);

    protected Biped Rig { get; }
}
