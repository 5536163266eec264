/*
 * Checks the picture and sound files on disk, and that the data's references to them resolve.
 * CheckArt and CheckAudio walk the folders under the loader's root and report to that loader.
 * FindMissingFiles works apart from them, with a loader of its own whose errors it returns for
 * ContentCheck to merge.
 */
using System.Security.Cryptography;
using System.Xml;
using System.Xml.Linq;
using NVorbis;
using Orvik.Content;
using Orvik.Core;

namespace Orvik.Playtest;

internal sealed class MediaRules(ContentLoader loader)
{
    const int MinMusicSeconds = 40;
    const int MaxAudioMegabytes = 25;

    /// <summary>These draw slowly, or differently from one machine to the next.</summary>
    static readonly string[] BannedElements = ["text", "filter", "mask", "style", "image"];

    /// <summary>Reads the data once more, this time refusing every picture and clip that has no file.</summary>
    public static IReadOnlyList<ContentError> FindMissingFiles(string root)
    {
        var strict = GameContent.CreateLoader(root);
        // These forms must be in place before the data is read below, since they do the looking
        // for files.
        strict.AddForm((string id) => Sprite.Load(Require(id, $"art/{id}.svg")));
        strict.AddForm((string id) => AudioClip.Load(Require(id, $"audio/{id}.ogg")));
        GameContent.ReadAssets(strict);
        GameContent.ReadAudio(strict);
        return strict.Errors;

        string Require(string id, string file) =>
            File.Exists(Path.Combine(root, file)) ? id : throw new FormatException($"there is no {file}");
    }

    public void CheckArt()
    {
        foreach (var (path, file) in FilesIn("art", "*.svg"))
        {
            try
            {
                var svg = XElement.Load(path);
                if (svg.Attribute("viewBox") is null)
                    loader.Report(file, "", "has no viewBox");
                // Intersect yields a name once, so a drawing with five text elements gets one
                // report. LocalName ignores any namespace prefix.
                foreach (var name in svg.Descendants().Select(e => e.Name.LocalName).Intersect(BannedElements))
                    loader.Report(file, "", $"uses <{name}>");
            }
            catch (XmlException error)
            {
                loader.Report(file, "", error.Message);
            }
        }
    }

    public void CheckAudio(AudioSettingsData settings)
    {
        foreach (var sound in Enum.GetValues<Sound>().Except(settings.Audios.Select(audio => audio.sound)))
            loader.Report("data/audio.yaml", sound.ToString(), "has no entry");

        // Built in the same form as the File half of FilesIn, folder and forward slashes included,
        // or the lookup below would find no match and skip the length rule.
        var music = settings
            .Audios.Where(audio => audio is { soundType: SoundType.Music, clip: not null })
            .Select(audio => $"audio/{audio.clip.Id}.ogg")
            .ToHashSet();
        var filesByHash = new Dictionary<string, string>();
        long totalBytes = 0;
        foreach (var (path, file) in FilesIn("audio", "*.ogg"))
        {
            var bytes = File.ReadAllBytes(path);
            totalBytes += bytes.Length;
            var hash = Convert.ToHexString(SHA256.HashData(bytes));
            // The first file with a given content claims the hash, and later ones are reported as
            // copies of it.
            if (!filesByHash.TryAdd(hash, file))
                loader.Report(file, "", $"is a copy of {filesByHash[hash]}");

            if (SecondsOf(bytes) is not { } seconds)
                loader.Report(file, "", "is not Ogg Vorbis");
            else if (music.Contains(file) && seconds < MinMusicSeconds)
                loader.Report(file, "", $"music must last {MinMusicSeconds} seconds, not {seconds:F0}");
        }
        // Megabytes are decimal here, so the limit is 25,000,000 bytes for all clips together.
        if (totalBytes > MaxAudioMegabytes * 1_000_000L)
            loader.Report("audio", "", $"is larger than {MaxAudioMegabytes} MB");
    }

    /// <summary>
    /// Returns null when the reader rejects the bytes with one of the two listed exceptions; others
    /// pass through.
    /// </summary>
    static double? SecondsOf(byte[] ogg)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(ogg));
            return reader.TotalTime.TotalSeconds;
        }
        catch (Exception error) when (error is ArgumentException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>
    /// Sorting by ordinal keeps the reports, and the choice of which twin is the copy, the same on
    /// each run.
    /// </summary>
    IEnumerable<(string Path, string File)> FilesIn(string folder, string pattern) =>
        Directory
            .EnumerateFiles(Path.Combine(loader.Root, folder), pattern, SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(path => (path, Path.GetRelativePath(loader.Root, path).Replace('\\', '/')));
}
