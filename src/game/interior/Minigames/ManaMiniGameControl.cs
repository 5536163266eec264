/*
 * Plays a memory game as a state machine that Update advances. The starting counter moves it from
 * WaitingToStart to Indicator, where HandleNote shows random notes and indicatorsList records them
 * in order. WaitingForInput then checks the buttons' notes against the front of that list until it
 * is empty, a note is wrong or the countdown ends. YouWin and YouLose do their work once and stay.
 * Created must have subscribed to the counters and buttons before they fire, as these events drive
 * the changes.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Spawner;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Minigame;

/// <summary>Five notes are shown one a second; the player plays them back with three buttons before the countdown ends.</summary>
public sealed class ManaMiniGameControl : Component
{
    public enum State
    {
        WaitingToStart,
        Indicator,
        WaitingForInput,
        YouLose,
        YouWin,
    }

    const float FillsAnyMana = 100_000;

    // The card stands empty for the end of each note's second, so that two equal notes in a row read as two.
    const float NoteGap = 0.3f;

    /// <summary>
    /// Seconds left of the current note. It starts at 0, so the first Update with elapsed time in
    /// the Indicator state shows a note at once.
    /// </summary>
    float indicatorTime;
    /// <summary>
    /// Notes shown so far; while a note is being set up it is also that note's index.
    /// </summary>
    int turnCounter;
    /// <summary>
    /// These two flags let the result be handled once, although the state stays the same in later
    /// frames.
    /// </summary>
    bool didWin;
    bool didLose;

    public required CountryballSpawner playerSpawner { get; init; }
    public required CountryballSpawner npcSpawner1 { get; init; }
    public required CountryballSpawner npcSpawner2 { get; init; }
    public required CountryballSpawner npcSpawner3 { get; init; }
    public required CountryballSpawner npcSpawner4 { get; init; }
    public required Button leftButton { get; init; }
    public required Button rightButton { get; init; }
    public required Button upButton { get; init; }
    public required Image indicatorImage { get; init; }
    public required Sprite leftSprite { get; init; }
    public required Sprite rightSprite { get; init; }
    public required Sprite upSprite { get; init; }
    public required CounterTextUI startingCounter { get; init; }
    public required CounterTextUGUI miniGameCounter { get; init; }
    public required Node indicatorGameObject { get; init; }
    public required Node miniGameButtonsGameObject { get; init; }
    public required Node winPanelGameObject { get; init; }
    public required Node losePanelGameObject { get; init; }

    /// <summary>One mark for each note, lit as its note is shown.</summary>
    public Image[] notePips { get; init; } = [];

    public State state { get; private set; }
    public float indicatorTimeMax { get; private set; }
    public int turnCounterMax { get; private set; }
    /// <summary>
    /// The note last pressed and not yet checked: 0 left, 1 right, 2 up, or -1 for none.
    /// </summary>
    public float selected { get; private set; }
    public GFXController? player { get; private set; }
    /// <summary>
    /// The notes still to be played back, oldest first; it grows while notes are shown and shrinks
    /// from the front with right answers.
    /// </summary>
    public List<float> indicatorsList { get; } = [];

    protected override void Created()
    {
        SoundManager.StopMusic();
        playerSpawner.OnSpawned += (_, args) => player = args.countryballTransform.FindInChildren<GFXController>();
        foreach (var dancer in (CountryballSpawner[])[npcSpawner1, npcSpawner2, npcSpawner3, npcSpawner4])
            dancer.OnSpawned += (_, args) =>
            {
                var gfx = args.countryballTransform.FindInChildren<GFXController>();
                // Every dancer waits its own random 0.1 to 0.5 seconds, so the four need not start
                // in step.
                After(Rng.Range(0.1f, 0.5f), () => gfx?.AnimateBattleWon(true));
            };
        startingCounter.OnCounterEnd += (_, _) =>
        {
            indicatorGameObject.Active = true;
            state = State.Indicator;
        };
        // The countdown may run out after the game is decided; the state test keeps that from
        // overturning a win or sounding the alarm.
        miniGameCounter.OnCounterEnd += (_, _) =>
        {
            if (state != State.WaitingForInput)
                return;
            SoundManager.PlaySound(Sound.Alarm);
            state = State.YouLose;
        };
        // The X scale of -1 mirrors the player for the left note and 1 turns it back for the
        // right; the up note passes no facing and makes it jump.
        leftButton.OnClick += () => Press(0, new(-1, 1, 1), Sound.NoteLeft);
        rightButton.OnClick += () => Press(1, new(1, 1, 1), Sound.NoteRight);
        upButton.OnClick += () => Press(2, null, Sound.NoteUp);
        state = State.WaitingToStart;
        indicatorTimeMax = 1;
        turnCounterMax = 5;
        selected = -1;
    }

    void Press(float note, Vector3? facing, Sound sound)
    {
        // Only stored here; Update compares it, so the sound and animation play for wrong notes as
        // well.
        selected = note;
        if (facing is { } scale)
        {
            player?.AnimateBattleWon(true);
            player?.SetScale(scale);
        }
        else
            player?.AnimateJump();
        SoundManager.PlaySound(sound);
    }

    protected override void Update()
    {
        switch (state)
        {
            case State.Indicator:
                indicatorTime -= Time.Delta;
                // With a second per note and a gap of 0.3, the card shows for about 0.7 seconds
                // and is then clear until the next note.
                if (indicatorTime < NoteGap)
                    indicatorImage.Color = Color.Clear;
                if (indicatorTime >= 0)
                    break;
                // Tested only after the last note's time has run out, so the fifth note gets its
                // full second before the buttons appear.
                if (turnCounter == turnCounterMax)
                {
                    state = State.WaitingForInput;
                    miniGameCounter.ResetTimer();
                    indicatorGameObject.Active = false;
                    miniGameButtonsGameObject.Active = true;
                    break;
                }
                indicatorTime = indicatorTimeMax;
                indicatorImage.Color = Color.White;
                Tween.Scale(indicatorImage.Node, new Vector3(1.1f), 0.2f).PingPong(1);
                indicatorsList.Add(HandleNote());
                // Runs before turnCounter goes up: on the third note it is 2, so pips 0 and 1 are
                // shown, 2 is lit, and 3 and 4 are to come.
                for (var i = 0; i < notePips.Length; i++)
                    notePips[i].Color =
                        i < turnCounter ? PipShown
                        : i == turnCounter ? PipLit
                        : PipToCome;
                turnCounter++;
                break;
            case State.WaitingForInput:
                // Checked before the press, since indicatorsList[0] would throw on an empty list;
                // the win thus comes in the Update after the last right note.
                if (indicatorsList.Count == 0)
                {
                    state = State.YouWin;
                    break;
                }
                if (selected == -1)
                    break;
                // Exact comparison of floats works here because the buttons send the whole numbers
                // 0, 1 and 2 and the notes are rounded.
                if (selected == indicatorsList[0])
                {
                    indicatorsList.RemoveAt(0);
                    // Clearing the press keeps one tap from also answering the next note when two
                    // equal notes follow each other.
                    selected = -1;
                }
                else
                    state = State.YouLose;
                break;
            case State.YouLose when !didLose:
                didLose = true;
                miniGameButtonsGameObject.Active = false;
                losePanelGameObject.Active = true;
                player?.AnimateBattleWon(false);
                player?.AnimateNegative();
                SoundManager.PlaySound(Sound.Lose);
                break;
            case State.YouWin when !didWin:
                didWin = true;
                ManaManager.Instance.AddMana(FillsAnyMana);
                // Takes the manager's resulting mana rather than the amount added, so the player's
                // stats agree with it.
                GameManager.Instance.GetPlayerData().playerStats.mana = ManaManager.Instance.Mana;
                miniGameButtonsGameObject.Active = false;
                winPanelGameObject.Active = true;
                player?.AnimatePositive();
                SoundManager.PlaySound(Sound.Win);
                break;
        }
    }

    static readonly Color PipToCome = Palette.Grey.WithAlpha(0.5f);
    static readonly Color PipShown = Palette.Ink;
    static readonly Color PipLit = Palette.Blue;

    /// <summary>
    /// Picks a note, shows its sprite, plays the same sound as its button, and returns the number
    /// that Update queues as the expected answer.
    /// </summary>
    public float HandleNote()
    {
        var n = UtilsClass.RandomFloatRounded(0, 2);
        switch (n)
        {
            case 0:
                Show(leftSprite, Sound.NoteLeft);
                break;
            case 1:
                Show(rightSprite, Sound.NoteRight);
                break;
            case 2:
                Show(upSprite, Sound.NoteUp);
                break;
            default:
                Log.Error($"Note should be 0, 1 or 2 but its: {n}");
                break;
        }
        return n;

        void Show(Sprite sprite, Sound sound)
        {
            indicatorImage.Sprite = sprite;
            SoundManager.PlaySound(sound);
        }
    }
}
