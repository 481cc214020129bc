/*
 * Turns broken lines into glyph blobs, one for each stretch of cells with the same face and
 * colour, and paints them. The first Draw after Break builds the blobs and later ones reuse them,
 * whatever the box, alignment or default colour. After Set, Break must run before Draw, since it
 * is Break that drops the old blobs.
 */
using Quendrix.Engine.Graphics;
using SkiaSharp;

namespace Quendrix.Engine.Text;

public sealed partial class TextLayout
{
    static readonly SKTextBlobBuilder m_builder = new();

    readonly List<Run> m_runs = [];

    /// <summary>Draws the lines from the top of a box, aligned in its width.</summary>
    public void Draw(Painter a_painter, SKRect a_box, Color a_color, Align a_align = Align.Left)
    {
        if (m_runs.Count == 0)
            _buildRuns();
        // Relies on the order of Align: 0, 1 and 2 put none, half or all of the spare width before
        // the line.
        float share = (int)a_align / 2f;
        foreach (var run in m_runs)
        {
            float x = a_box.Left + MathF.Round((a_box.Width - run.Line.Width) * share);
            a_painter.Glyphs(run.Glyphs, x, a_box.Top + run.Line.Baseline, run.Color ?? a_color);
        }
    }

    void _buildRuns()
    {
        // Mostly one run a line: a label made anew with each row takes no more room than it fills.
        int likely = m_lines.Count + (Truncated ? 1 : 0);
        if (m_runs.Capacity < likely)
            m_runs.Capacity = likely;
        foreach (var line in m_lines)
        {
            // Carries on across the runs of a line, so each starts where the one before it ended.
            float x = 0;
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var first = m_cells[start];
                end = start;
                while (end < line.End && m_cells[end].Glyph.Face == first.Glyph.Face && m_cells[end].Color == first.Color)
                    end++;

                var buffer = m_builder.AllocateRawHorizontalRun(first.Glyph.Face, end - start, 0);
                for (int i = start; i < end; x += m_cells[i++].Glyph.Advance)
                    (buffer.Glyphs[i - start], buffer.Positions[i - start]) = (m_cells[i].Glyph.Id, x);
                m_runs.Add(new(m_builder.Build()!, line, first.Color));
            }
            // Here x is the width of the trimmed cells, so the ellipsis follows the last one; its
            // null colour takes the one given to Draw.
            if (Truncated && line == m_lines[^1])
            {
                var dots = m_font.GlyphOf(ELLIPSIS);
                m_builder.AddRun([dots.Id], dots.Face, new(x, 0));
                m_runs.Add(new(m_builder.Build()!, line, null));
            }
        }
    }

    void _dropRuns()
    {
        foreach (var run in m_runs)
            run.Glyphs.Dispose();
        m_runs.Clear();
    }

    readonly record struct Run(SKTextBlob Glyphs, Line Line, Color? Color);
}
