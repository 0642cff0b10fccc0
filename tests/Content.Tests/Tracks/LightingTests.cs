using Content.Tracks;
using Content.Tracks.Baking;
using Content.Tracks.Dressing;

namespace Tests.Tracks;

public sealed class LightingTests
{
    /// <summary>Lighthouse Bay's tunnel, and the share of the open shade's light that its middle may have, its lamps included.</summary>
    private const float TunnelFrom = 286, TunnelTo = 314, Dimmest = 0.7f;

    [Fact]
    public void The_middle_of_the_tunnel_is_darker_than_the_shade_outside_and_its_portals_between()
    {
        var site = new Site(new Course(TrackList.Coast));
        Bakery.Dress(site);
        var lighting = new Lighting(site, [site.Roadside.Build().BentAlong(site.Course)]);
        var shade = Brightness(lighting.Atmosphere.LightOn(Directions.Up, sunlit: 0).ToVector());

        var middle = site.Course.At((TunnelFrom + TunnelTo) / 2);
        var portal = site.Course.At(TunnelFrom + 1);
        Assert.All(Light(middle), light => Assert.InRange(light, 0, Dimmest * shade));
        Assert.All(Light(portal).Zip(Light(middle)), pair => Assert.True(pair.First > pair.Second));

        // The floor, and both walls at the height of a car's roof.
        float[] Light(Section section) =>
        [
            Brightness(lighting.OnGround(section.Point(0))),
            Brightness(lighting.On(section.Point(-7.8f, 1), section.Right)),
            Brightness(lighting.On(section.Point(7.8f, 1), -section.Right)),
        ];
    }

    private static float Brightness(Vector4 light) => (light.X + light.Y + light.Z) / 3;
}
