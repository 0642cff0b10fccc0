/*
 * Compares the stored ZumbraRace.ico with what WindowIcon paints now, and checks the painted edges
 * and corners. The first test writes a fresh icon file before it compares anything, so that its
 * failure message can point to a ready replacement. WriteIcon and ReadIcon share one layout and
 * must change together: a 6-byte header, one 16-byte entry for each image, then the PNG data that
 * the entries point to.
 */
using System.Buffers.Binary;
using Desktop.Windowing;

namespace Tests.Windowing;

/// <summary>The icon that Windows shows for the program file must be the one that the window draws.</summary>
public sealed class ProgramIconTests
{
    /// <summary>The sides that the file browser, the taskbar and shortcuts ask for.</summary>
    private static readonly int[] Sides = [16, 24, 32, 48, 64, 256];

    [Fact]
    public void The_program_files_icon_is_the_window_icon_at_every_side()
    {
        var committed = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "ZumbraRace.ico"));
        var fresh = Path.Combine(AppContext.BaseDirectory, "ZumbraRace.fresh.ico");
        File.WriteAllBytes(fresh, WriteIcon(Sides.Select(WindowIcon.Paint)));
        var advice = $"src/desktop/ZumbraRace.ico no longer shows the window icon; {fresh} does.";

        var images = ReadIcon(committed);
        // The sides must match in number and order, not just be present.
        Assert.True(images.Select(image => image.Side).SequenceEqual(Sides), advice);
        foreach (var (side, png) in images)
        {
            var drawn = WindowIcon.Paint(side).Pixels;
            var stored = Texture.Decode(png)!.Pixels;
            // Bytes are subtracted as integers, so a difference cannot wrap round. The largest one
            // over all channels may be 2 of 255.
            var worst = drawn.Zip(stored, (a, b) => Math.Abs(a - b)).Max();
            Assert.True(worst <= 2, $"{advice} At {side} pixels a channel is {worst} off.");
        }
    }

    [Fact]
    public void The_icon_is_drawn_at_any_side_without_leaving_its_corners_or_edges_empty()
    {
        foreach (var side in Sides)
        {
            var pixels = WindowIcon.Paint(side).Pixels;
            // Alpha is the fourth byte of a pixel. At side 16 this is 8 * 4 + 3 = 35, the alpha of
            // the ninth pixel in the top row.
            var middleOfTopEdge = pixels.AsSpan((side / 2 * 4) + 3, 1)[0];
            var corner = pixels[3];
            Assert.Equal(255, middleOfTopEdge);
            Assert.True(corner < 128, $"At {side} pixels the rounded corner is filled.");
        }
    }

    /// <summary>An icon file of PNG images, as Windows reads them.</summary>
    private static byte[] WriteIcon(IEnumerable<Texture> images)
    {
        var pngs = images.Select(image => (image.Width, Png: image.EncodePng())).ToList();
        const int HeaderBytes = 6, EntryBytes = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pngs.Count);
        // Image data starts after the header and all the entries: with six images, at 6 + 96 =
        // 102.
        var offset = HeaderBytes + (EntryBytes * pngs.Count);
        foreach (var (side, png) in pngs)
        {
            // Width and height have one byte each, and the format writes 256 as 0, which the
            // remainder gives; smaller sides stay as they are.
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        // The images must follow in the order of their entries, since the offsets were added up in
        // that order.
        foreach (var (_, png) in pngs)
            writer.Write(png);
        writer.Flush();
        return file.ToArray();
    }

    private static List<(int Side, byte[] Png)> ReadIcon(byte[] file)
    {
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        return [.. Enumerable.Range(0, count).Select(index =>
        {
            // Reads back what WriteIcon lays out: the side in byte 0, where 0 stands for 256, the
            // length at byte 8 and the offset at byte 12.
            var entry = file.AsSpan(6 + (16 * index), 16);
            var side = entry[0] == 0 ? 256 : entry[0];
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            return (side, file.AsSpan(offset, length).ToArray());
        })];
    }
}
