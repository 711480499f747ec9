/*
 * Draws a run's history as three lines over the decisions taken and writes them to a PNG. The
 * static constructor registers the font before the first Save runs, so callers have nothing to set
 * up. Reward gets the right axis to itself, so its scale cannot flatten kills and deaths on the
 * left.
 */
using ScottPlot;
using SkiaSharp;
using Color = ScottPlot.Color;

namespace Whirran.Trainer;

/// <summary>The picture of a training run.</summary>
internal static class LearningCurve
{
    private const string FontName = "Whirran";

    // The game's own typeface, because a build machine may have no fonts at all.
    static LearningCurve()
    {
        // First in the list, so that it is asked before the library's own resolvers.
        Fonts.FontResolvers.Insert(0, new GameFont());
        Fonts.Default = FontName;
    }

    public static void Save(List<Standing> history, string path)
    {
        using var plot = new Plot();
        plot.Title("One policy bot in one period");
        plot.XLabel("Decisions learned from (millions)");
        plot.YLabel("Kills and deaths");
        plot.Axes.Right.Label.Text = "Reward";
        Draw("Reward", 0xA0A8B8, standing => standing.Reward, plot.Axes.Right);
        Draw("Kills", 0x1F8F4E, standing => standing.Kills, plot.Axes.Left);
        Draw("Deaths", 0xD9453B, standing => standing.Deaths, plot.Axes.Left);
        plot.ShowLegend(Alignment.LowerRight, Orientation.Horizontal);
        plot.SavePng(path, 900, 480);

        void Draw(string name, int rgb, Func<Standing, double> figure, IYAxis axis)
        {
            var points = history.ConvertAll(standing => new Coordinates(standing.Steps / 1e6, figure(standing)));
            // The colours come without alpha, so it is set to opaque here: 0x1F8F4E becomes
            // 0xFF1F8F4E.
            var line = plot.Add.ScatterLine(points, Color.FromARGB(0xFF000000 | (uint)rgb));
            (line.LegendText, line.LineWidth, line.Axes.YAxis) = (name, 2, axis);
        }
    }

    private sealed class GameFont : IFontResolver
    {
        /// <summary>
        /// Name and style are ignored, so bold text gets the same face.
        /// </summary>
        public SKTypeface CreateTypeface(string fontName, bool bold, bool italic) => Typeface.Shared;

        public SKTypeface CreateTypeface(string fontName, FontWeight weight, FontSlant slant, FontSpacing spacing) =>
            Typeface.Shared;
    }
}
