using System.Numerics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Actors;

/// <summary>
/// A hurdle course whose exit opens only when its hurdles are jumped as the course asks: in the order of its pattern,
/// or every hurdle of the one way the rider chose where the course splits (the first hurdle cleared of a way chooses
/// it). Until then a closed gate stands before the exit and the exit's zone does not answer; a golden mark floats over
/// the hurdle to jump next. A hurdle counts when its jump volume counts the jump (<see cref="JumpVolume.Cleared"/>).
/// </summary>
public sealed class HurdleCourse : Behaviour
{
    /// <summary>The ways through the course, each its hurdles in order: one way for a pattern, more where it splits.</summary>
    public List<List<JumpVolume>> Ways { get; } = new();
    /// <summary>The gate that keeps the exit shut; hidden when it opens.</summary>
    public GameObject? Gate { get; set; }
    /// <summary>The exit's zone; its trigger answers once the exit is open.</summary>
    public GameObject? Exit { get; set; }
    /// <summary>The mark over the next hurdle.</summary>
    public Transform? NextMark { get; set; }
    public const float MarkHeight = 3.4f;

    /// <summary>The way chosen, or -1 before the first hurdle of any way is cleared.</summary>
    public int Chosen { get; private set; } = -1;
    /// <summary>Hurdles of the chosen way cleared in order so far.</summary>
    public int Done { get; private set; }
    public bool Open { get; private set; }

    /// <summary>Raised once, when the exit opens.</summary>
    public event Action? Opened;

    protected override void OnCreate()
    {
        foreach (var way in Ways)
            foreach (var v in way) v.Cleared += OnCleared;
    }

    protected override void OnDestroyed()
    {
        foreach (var way in Ways)
            foreach (var v in way) v.Cleared -= OnCleared;
    }

    protected override void OnStart()
    {
        SetExit(false);
        Mark();
    }

    void OnCleared(JumpVolume v)
    {
        if (Open) return;
        if (Chosen < 0)
        {
            int way = Ways.FindIndex(w => w.Count > 0 && w[0] == v);
            if (way < 0) return;
            Chosen = way;
        }
        var hurdles = Ways[Chosen];
        if (Done >= hurdles.Count || hurdles[Done] != v) return;
        Done++;
        if (Done == hurdles.Count)
        {
            Open = true;
            SetExit(true);
            Opened?.Invoke();
        }
        Mark();
    }

    /// <summary>The hurdle to jump next: the chosen way's next, or before any choice the first of the first way.</summary>
    public JumpVolume? Next => Open || Ways.Count == 0 ? null : Chosen < 0 ? Ways[0].FirstOrDefault() : Ways[Chosen][Done];

    void Mark()
    {
        if (NextMark == null) return;
        var next = Next;
        NextMark.GameObject.SetActive(next != null);
        if (next?.Hurdle is { } h) NextMark.Position = h.Transform.Position + new Vector3(0, MarkHeight, 0);
    }

    void SetExit(bool open)
    {
        Gate?.SetActive(!open);
        if (Exit == null) return;
        if (Exit.GetComponent<Collider>() is { } zone) zone.Enabled = open;
        foreach (var glow in Exit.Transform.Children) glow.GameObject.SetActive(open);
    }
}
