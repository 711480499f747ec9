/*
 * Adds compound strokes to GroundBrush, measured in world units with +z as north. Later strokes
 * cover earlier ones, so each motif paints its shadow, verge or bank first and its face last. The
 * irregular ones roll the brush's seeded Dice, so an added or dropped roll changes every random
 * mark painted after it.
 */
using Whirran.Content.Models.Kit;

namespace Whirran.Content.Arenas;

/// <summary>Motifs that the arenas' grounds share.</summary>
internal static class GroundMarks
{
    extension(GroundBrush brush)
    {
        /// <summary>Every other square of the floor, which makes distances easy to judge.</summary>
        public void Checker(float size, Color color)
        {
            // Rounded to whole squares laid from the corner at -Reach, so a size that doesn't
            // divide the floor misses the far edges: size 1.5 on a floor 20 wide gives 13 squares,
            // or 19.5 units.
            int count = (int)MathF.Round(2 * ArenaLayout.Reach / size);
            for (int i = 0; i < count * count; i++)
            {
                var (row, column) = Math.DivRem(i, count);
                var at = new Vector2(column + 0.5f, row + 0.5f) * size - new Vector2(ArenaLayout.Reach);
                if ((row + column) % 2 == 0)
                    brush.Slab(at, new Vector2(size), 0.3f, color);
            }
        }

        /// <summary>A rounded patch with a wobbly edge.</summary>
        public void Patch(Vector2 at, float radius, Color color)
        {
            // Random phases for the two waves below. Those run 3 and 5 whole times round the
            // outline, so it closes without a step, and together they move it by at most 21
            // percent.
            var (first, second) = (brush.Dice.Range(0f, 7), brush.Dice.Range(0f, 7));
            brush.Outline(Enumerable.Range(0, 40).Select(i => i * MathF.Tau / 40).Select(turn =>
                at + new Vector2(MathF.Cos(turn) * 1.25f, MathF.Sin(turn) * 0.9f) * radius
                * (1 + 0.14f * MathF.Sin(3 * turn + first) + 0.07f * MathF.Sin(5 * turn + second))), color);
        }

        public void Sprig(Vector2 at, Color color)
        {
            for (int side = -1; side <= 1; side++)
            {
                var root = at + new Vector2(side * 0.12f, 0);
                brush.Line(root, root + new Vector2(side * 0.14f, side == 0 ? 0.38f : 0.26f), 0.09f, color);
            }
        }

        public void Pebble(Vector2 at, float size, Color color)
        {
            // Shifted south and painted first, so that it shows only as a rim below the lighter
            // oval.
            brush.Oval(at - new Vector2(0, size * 0.3f), size * 1.05f, size * 0.8f, color.Darker(0.2f));
            brush.Oval(at, size, size * 0.75f, color);
        }

        /// <summary>A flagstone with a darker lip on its near side.</summary>
        public void Flagstone(Vector2 at, Vector2 size, Color color, float yaw = 0)
        {
            brush.Slab(at - new Vector2(0, 0.08f), size, 0.25f, color.Darker(0.1f), yaw);
            brush.Slab(at, size, 0.25f, color.Darker(brush.Dice.Value * 0.04f), yaw);
        }

        /// <summary>A circle of flagstones laid side by side.</summary>
        public void StoneRing(float radius, float depth, int stones, Color color)
        {
            // Measured near the inner edge, where room is tightest: 16 stones of depth 1 at radius
            // 5 are 1.80 wide but stand 1.96 apart along the ring, so the gaps open outwards.
            var size = new Vector2(MathF.Tau * (radius - depth * 0.42f) / stones, depth);
            for (int i = 0; i < stones; i++)
                brush.Flagstone(Vector3.FromHeading(360f * i / stones).XZ * radius, size, color, 360f * i / stones);
        }

        public void Star(Vector2 at, int points, float outer, float inner, Color color) => brush.Outline(
            Curves.Star(points, outer, inner).Select(corner => at + new Vector2(corner.X, corner.Y)), color);

        /// <summary>A trodden path with a darker, ragged verge.</summary>
        public void Paths(Blot[] paths, Color verge, Color middle)
        {
            // The list fixes the random offsets. Left lazy, the query would roll again for the
            // second colour, and the verge would no longer surround the middle.
            var lumps = paths.SelectMany(path => path.Sweep(0.9f))
                .Select(disc => (At: disc.Center + brush.Dice.InUnitCircle() * disc.Radius * 0.6f, disc.Radius))
                .ToList();
            // The verges of all paths go down before any middle, so no verge cuts across a
            // crossing.
            foreach (var (grow, color) in new[] { (0.22f, verge), (0, middle) })
            {
                foreach (var path in paths)
                    brush.Blot(path, grow, color);
                foreach (var (at, radius) in lumps)
                    brush.Disc(at, radius * 0.65f + grow, color);
            }
        }

        /// <summary>Water that seems sunk into the ground, because its far bank shows.</summary>
        public void Lake(Blot lake, Color shore, Color bank, Color shallow, Color deep)
        {
            const int Depths = 3;
            brush.Blot(lake, 0.75f, shore);
            // The bank moves north and the water south, which leaves a strip of about 0.47 at the
            // far side and hides the bank at the near one.
            brush.Blot(lake, 0.05f, bank, north: 0.3f);
            brush.Blot(lake, 0, shallow.Lighter(0.8f), north: -0.12f);
            // Grows by -0.16, -0.66, -1.16 and -1.66 while the colour goes from shallow to deep.
            // Blot skips stretches that shrink to 0.1 or less, so a radius of 1.5 never gets the
            // deepest colour.
            for (int i = 0; i <= Depths; i++)
                brush.Blot(lake, -0.16f - i * 0.5f, Color.Lerp(shallow, deep, (float)i / Depths), north: -0.12f);
            foreach (var (at, _, radius) in lake.Paces(1.9f))
                brush.Ripple(at + brush.Dice.InUnitCircle() * (radius - 1), Color.White.WithAlpha(0.55f));
        }

        public void Ripple(Vector2 at, Color color)
        {
            // Each arc sags towards -z, and the two meet in the middle.
            brush.Arc(at + new Vector2(-0.3f, 0.3f), 0.4f, 220, 100, 0.1f, color);
            brush.Arc(at + new Vector2(0.3f, 0.3f), 0.4f, 220, 100, 0.1f, color);
        }

        public void Footprints(Blot trail, Color color)
        {
            foreach (var (i, pace) in trail.Paces(0.7f).Index())
            {
                var (ahead, aside) = (pace.Ahead.XZ, Vector3.Cross(Vector3.Up, pace.Ahead).XZ);
                // Even paces fall half a radius to one side and odd ones to the other, so the
                // trail's radius sets how far apart the feet are.
                var at = pace.At + aside * (i % 2 - 0.5f) * pace.Radius;
                brush.Disc(at, 0.14f, color);
                for (int toe = -1; toe <= 1; toe++)
                    brush.Disc(at + ahead * (toe == 0 ? 0.27f : 0.2f) + aside * toe * 0.15f, 0.065f, color);
            }
        }
    }
}
