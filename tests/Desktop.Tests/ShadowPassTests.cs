/*
 * Checks ShadowPass.LiesWithin, which tells whether a caster's box, seen along the sun, stays well
 * inside the near map's square. Both tests project through NearSquare; one takes hand-picked
 * boxes, the other compares the answer with CornersLieWithin, which projects the corners one by
 * one. The limit is 0.9 of clip space, or 9 m from the middle of the 20 m square.
 */
using Countersteer.Desktop.Rendering;

namespace Countersteer.Desktop.Tests;

public sealed class ShadowPassTests
{
    /// <summary>
    /// The first sun is almost overhead, so NearSquare takes UnitZ as up: UnitY would be nearly
    /// parallel to the view.
    /// </summary>
    private static readonly Vector3[] Suns = [new(0, 1, 0.01f), new(1, 1, 0), new(-0.4f, 0.5f, 0.8f), new(0.2f, 0.15f, -1)];

    [Theory]
    [InlineData(0, 0, 1.8f, true)] // a car at the middle
    [InlineData(7, 0, 1.8f, true)]
    [InlineData(9.5f, 0, 1.8f, false)] // its shadow would reach the band where the wide map is read
    [InlineData(0, 0, 40, false)] // a tower whose shadow runs out of the square
    public void ACasterIsLeftToTheNearMapOnlyWhenItsWholeShadowFallsWellInsideIt(float x, float z, float height, bool isWithin)
    {
        // Along this sun 40 m of height reaches about 15 m up the square, so the tower fails
        // though it stands at the middle.
        var toClip = NearSquare(Vector3.Normalize(new Vector3(0.3f, 1, 0.2f)));
        var caster = Bounds.Around(new Vector3(x, height / 2, z), new Vector3(1.8f, height, 4.2f));
        Assert.Equal(isWithin, ShadowPass.LiesWithin(caster, toClip));
    }

    [Fact]
    public void TheTestAgreesWithTheBoxsCornersWhereverTheSunStands()
    {
        var random = new Random(5);
        foreach (var toSun in Suns)
        {
            var toClip = NearSquare(Vector3.Normalize(toSun));
            for (var i = 0; i < 400; i++)
            {
                var caster = Bounds.Around(
                    new Vector3(random.NextSingle() * 24 - 12, random.NextSingle() * 6, random.NextSingle() * 24 - 12),
                    new Vector3(random.NextSingle() * 6, random.NextSingle() * 12, random.NextSingle() * 6));
                Assert.Equal(CornersLieWithin(caster, toClip), ShadowPass.LiesWithin(caster, toClip));
            }
        }
    }

    // The near square's shape: looking down the sun onto a square of 20 m.
    private static Matrix4x4 NearSquare(Vector3 toSun) =>
        Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, MathF.Abs(toSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY)
        * Matrix4x4.CreateOrthographicLeftHanded(20, 20, -400, 140);

    private static bool CornersLieWithin(Bounds bounds, Matrix4x4 toClip)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            // The bits of the index pick Min or Max on each axis: corner 5 is Max.X, Min.Y, Max.Z.
            var point = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y, (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            // An orthographic matrix leaves w at 1, so no division is needed.
            var clip = Vector3.Transform(point, toClip);
            if (MathF.Abs(clip.X) >= 0.9f || MathF.Abs(clip.Y) >= 0.9f)
                return false;
        }

        return true;
    }
}
