namespace Orvik.Engine;

public static class Typefaces
{
    public static readonly SKTypeface Regular = Read("Inter-SemiBold.ttf");
    public static readonly SKTypeface Bold = Read("Inter-Bold.ttf");

    // The faces lie in one resource of the assembly that the build copies here: an index of paths, offsets and sizes,
    // then the files.
    static SKTypeface Read(string name)
    {
        var assembly = System.Reflection.Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "inter.fonts"));
        using var stream = assembly.GetManifestResourceStream("!AvaloniaResources")
            ?? throw new InvalidDataException("The font file holds no fonts.");
        using var reader = new BinaryReader(stream);
        var indexEnd = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(name, StringComparison.Ordinal))
                continue;
            stream.Position = indexEnd + offset;
            return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(size)));
        }
        throw new InvalidDataException($"The font file lacks {name}.");
    }
}
