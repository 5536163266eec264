using Orvik.UI;

namespace Orvik.Minigame;

/// <summary>A training game that is measured by the progress bar.</summary>
public interface IMiniGame
{
    ProgressUI ProgressBar { get; }

    void OnStart();

    void OnWin();

    void OnLose();
}
