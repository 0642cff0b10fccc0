/*
 * Gives the follower the leader's colour every late frame, with a fixed alpha.
 */
using Engine.Interface;

namespace Content.Theme;

internal sealed class ColorFollower(Visual follower, Visual leader, float alpha) : SceneComponent
{
    protected override void OnLateFrame() => follower.Color = leader.Color.WithAlpha(alpha);
}
