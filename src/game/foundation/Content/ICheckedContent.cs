namespace Orvik.Content;

/// <summary>A definition with rules that span several of its fields.</summary>
public interface ICheckedContent
{
    /// <summary>Asked only when every field was read without a mistake.</summary>
    IEnumerable<string> FindMistakes();
}
