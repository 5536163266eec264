namespace Orvik.Core;

/// <summary>The live backgrounds of the menus; a member's name is its scene's name.</summary>
public enum LiveBackgroundScene
{
    Green1,
    Green2,
    Green3,
    Green4,
    GreenAutumn,
    Desert1,
    Desert2,
    Winter1,
    Winter2,
    Winter3,
}
