using Orvik.UI;

namespace Orvik.Menus;

/// <summary>What stands over a countryball of the country choice: a lock, or a laurel for a country won with.</summary>
static class MenuMarks
{
    // Above the ball's head, which is about 3.4 units high.
    const float Above = 4.3f;

    public static Node Lock() => Mark("Lock", "icons/lock", 1.3f);

    public static Node Completed() => Mark("Completed", "campaign/laurel", 2.2f);

    static Node Mark(string name, string art, float width)
    {
        var sprite = Sprite.Load(art);
        return new Node(name)
            .At(0, Above)
            .With(new SpriteRenderer(sprite) { SortingOrder = 10 })
            .Scaled(width / sprite.Size.X);
    }
}
