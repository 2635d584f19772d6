namespace Swarmfall.Tests;

/// <summary>The skies in their real scenes.</summary>
public class SkiesTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheStarsCoverTheViewWhereverTheyHaveScrolledTo(int level)
    {
        var game = Sky(level);
        var picture = new DrawList();
        for (var second = 0; second < 60; second += 5)
        {
            game.Wait(5);
            game.App.Draw(picture);
            var edges = picture.Quads.ToArray().Where(quad => quad.Sprite == Art.Skies.Stars.Near)
                .SelectMany(quad => new[] { quad.TopLeft.Y, quad.BottomLeft.Y }).ToList();
            Assert.True(edges.Min() <= -View.HalfHeight && edges.Max() >= View.HalfHeight);
        }
    }

    [Fact]
    public void ShootingStarsFlyOnASlantAndGoBackToThePoolHalfFaded()
    {
        var game = Sky(1);
        for (var flight = 0; flight < 20; flight++)
        {
            var star = NewStar();
            var start = star.Position;
            game.Until(() => !star.Node.IsOn, seconds: 1.5f);

            var way = Vector2.Abs(star.Position - start);
            Assert.All([way.X, way.Y], length => Assert.InRange(length, 0.999f, 3.001f));
            Assert.Equal(128 / 255f, star.Get<SpriteRenderer>().Color.A, tolerance: 0.001f);
        }

        Meteorite NewStar()
        {
            Meteorite? found = null;
            game.Until(() => (found = Scene.All<Meteorite>().Find(it => it.Node.LocalScale.X == 0.01f)) is not null);
            return found!;
        }
    }

    private static Session Sky(int level) => Session.Of(scene => Skies.ForLevel(scene, level));
}
