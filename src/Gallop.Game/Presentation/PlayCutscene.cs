using System.Collections;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Engine.Timeline;
using Gallop.Engine.Timing;
using Gallop.Engine.UI;
using Gallop.Game.Level;

namespace Gallop.Game.Presentation;

/// <summary>
/// A zone that stages a short moment when the player's horse rides into it: the horse is held, some objects are
/// hidden, a timeline plays with its own camera, and lines can be typed out one character at a time under the
/// speaker's name. When the timeline or the lines end, the horse gets its controls back and the objects of
/// <see cref="objToEnable"/> are shown. The zone fires once.
/// The clip reaches this component through its events: <see cref="DialogueEvent"/> starts the lines and
/// <see cref="EndEvent"/> ends the scene. A clip that runs out with no lines being typed ends it too, so a clip
/// without an end event never leaves the horse held.
/// </summary>
public sealed class PlayCutscene : Behaviour
{
    public const string DialogueEvent = nameof(Dialogue), EndEvent = nameof(OnTimelineEnd);

    public TimelinePlayer? timeline;
    public GameObject? timelineCamera;
    public List<GameObject> objToDisable = new();
    public List<GameObject> objToEnable = new();
    public GameObject? dialoguePanel;
    public Text? name;
    public Text? uiText;
    /// <summary>Seconds after each typed character.</summary>
    public float typingSpeed = 0.5f;
    /// <summary>Seconds a finished line stays before the next one.</summary>
    public float waitAfterLine = 6f;
    /// <summary>The zone is armed.</summary>
    public bool playCutscene;
    public List<Dialogue> dialogue = new();
    public gameplay? Gameplay;

    TimelinePlayer? listening;

    protected override void OnStart() => Gameplay = gameplay.instance;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!playCutscene || !other.GameObject.CompareTag(Scenes.GameplayParts.GameplayHorse.AnimalTag)) return;
        Gameplay?.HorseStop(true);
        SceneObjects.HideAll(objToDisable);
        if (timeline != null)
        {
            Listen(timeline);
            timeline.GameObject.SetActive(true);
            if (timeline.Clip != null) timeline.Play();
        }
        SceneObjects.Show(timelineCamera);
        foreach (var child in Transform.Children) child.GameObject.SetActive(false);
        if (GetComponent<BoxCollider>() is { } box) box.Enabled = false;
    }

    /// <summary>Starts typing the lines (the clip's <see cref="DialogueEvent"/>).</summary>
    public void Dialogue()
    {
        StopRoutine(nameof(PlayLines));
        StartRoutine(nameof(PlayLines));
    }

    /// <summary>Ends the scene: the horse back in view with its controls, the timeline and its camera away.</summary>
    public void OnTimelineEnd()
    {
        StopRoutine(nameof(PlayLines));
        if (Gameplay != null)
        {
            SceneObjects.Show(Gameplay.Player.Horse);
            Gameplay.FadeOut();
        }
        if (timeline != null)
        {
            Listen(null);
            timeline.Stop();
            timeline.GameObject.SetActive(false);
        }
        SceneObjects.Hide(timelineCamera);
        SceneObjects.ShowAll(objToEnable);
        Gameplay?.HorseStop(false);
        StopDialogue();
    }

    /// <summary>Hides the dialogue box and gives the horse back, leaving the timeline to play on.</summary>
    public void StopDialogue()
    {
        SceneObjects.Hide(dialoguePanel);
        SceneObjects.ShowAll(objToEnable);
        Gameplay?.HorseStop(false);
        StopRoutine(nameof(PlayLines));
    }

    // Each character's moment is counted from the start of its line, and each line from the planned end of the one
    // before, so the lines keep their length whatever the frame rate.
    IEnumerator PlayLines()
    {
        SceneObjects.Show(dialoguePanel);
        double start = World.Time.Time;
        foreach (var line in dialogue)
        {
            if (name != null) name.Content = line.name ?? "";
            if (uiText != null) uiText.Content = "";
            var text = line.dialogue ?? "";
            double typing = text.Length * (double)typingSpeed, hold = typing + waitAfterLine;
            int typed = 0;
            while (true)
            {
                double t = World.Time.Time - start;
                int due = typingSpeed > 0f ? (int)Math.Min(text.Length, Math.Floor(t / typingSpeed + 1e-6) + 1) : text.Length;
                if (due > typed && uiText != null) uiText.Content = text[..due];
                typed = Math.Max(typed, due);
                if (t >= hold - 1e-6) break;
                yield return Wait.Frame;
            }
            if (uiText != null) uiText.Content = "";
            start += hold;
        }
        OnTimelineEnd();
    }

    void Listen(TimelinePlayer? player)
    {
        if (listening != null) { listening.EventRaised -= OnClipEvent; listening.Finished -= OnClipFinished; }
        listening = player;
        if (player != null) { player.EventRaised += OnClipEvent; player.Finished += OnClipFinished; }
    }

    void OnClipFinished()
    {
        if (!World.Routines.IsRunning(this, nameof(PlayLines))) OnTimelineEnd();
    }

    void OnClipEvent(string name)
    {
        if (name == DialogueEvent) Dialogue();
        else if (name == EndEvent) OnTimelineEnd();
    }

    protected override void OnDestroyed() => Listen(null);
}
