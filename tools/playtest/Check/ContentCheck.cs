using Orvik.Content;
using Orvik.Core;

namespace Orvik.Playtest;

/// <summary>The <c>check</c> command: loads all content with the game's own loader, then applies the slower rules.</summary>
public static class ContentCheck
{
    public static int Run()
    {
        var errors = FindErrors(ContentFiles.Root);
        foreach (var error in errors)
            Console.WriteLine(error);
        Console.WriteLine($"check: {errors.Count} error(s)");
        return errors.Count == 0 ? 0 : 1;
    }

    public static IReadOnlyList<ContentError> FindErrors(string root)
    {
        var loader = GameContent.CreateLoader(root);
        var media = new MediaRules(loader);
        var assets = GameContent.ReadAssets(loader);
        // Faulty data leaves holes in the registry, which the rules below would trip over.
        var assetsAreWhole = loader.Errors.Count == 0;
        var texts = new TextRules(loader, new StringTables(loader));

        media.CheckArt();
        media.CheckAudio(GameContent.ReadAudio(loader));
        texts.CheckTranslations();
        if (assetsAreWhole)
        {
            texts.CheckKeys(assets);
            new CastRules(loader, assets).Check();
            new MapRules(loader, assets).Check();
        }
        return [.. loader.Errors.Union(MediaRules.FindMissingFiles(root))];
    }
}
