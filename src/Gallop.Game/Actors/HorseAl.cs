using System.Collections;
using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.Timing;
using Gallop.Engine.UI;
using Gallop.Game.Core;
using Gallop.Game.Level;
using Gallop.Game.Menu;

namespace Gallop.Game.Actors;

/// <summary>
/// The companion horse: follows a point on the player horse at a gap of 2 m, steps aside from obstacles, speeds up
/// while the player gallops, turns on the wolf (stopping 1 m from it) while the level's fight flag is up, and in
/// the second mode's level index 9 is worn down by the wolves until it dies. It moves its own transform every
/// physics step; its trigger volume is the trigger collider on its own object.
/// </summary>
public sealed class HorseAl : Behaviour
{
    public const string IsAttackS = HorseAnimation.IsAttack, IsWalkingS = HorseAnimation.IsWalking, IsIdleS = HorseAnimation.IsIdle;
    public const string DeathS = AnimalAnimator.Death;
    /// <summary>Gap kept to the player's point, and to the wolf in a fight.</summary>
    public const float PlayerGap = 2f, WolfGap = 1f;
    /// <summary>How much farther than the gap the target must be before the companion moves.</summary>
    public const float GapTolerance = 0.2f;
    public const float WalkSpeedCap = 7.4f, RunSpeedCap = 11.2f, WalkGain = 0.6f, RunGain = 0.2f, TrainingSpeed = 5.5f;
    public const float DamageTick = 0.1f, DamageSeconds = 3f;

    public Transform? player;
    public Transform? wolf;
    public float speed;
    public float stoppingDistance = PlayerGap;
    public float avoidanceDistance = 2f;
    public int obstacleMask = Layers.Mask(Layers.Obstacle);
    public bool isAttackLevel;
    public Animator? animator;
    public bool isWalking;
    public Transform? tempFollow;
    public gameplay? Gameplay;
    public int mode1Lvl, mode2Lvl, mode3Lvl;
    public HorseController? animal;
    public bool isOnce;
    public Vector3 direction;
    public float distanceToPlayer;
    public bool isAttack;
    public Slider? HorseHealth;
    public bool isTakingDamage;
    public bool isStay;
    public RaycastHit hit;
    public Vector3 avoidanceDirection, targetPosition;

    bool startedOnce;

    bool FightOn => Gameplay is { isWolf: true };
    bool FightOver => Gameplay is { isDead: true };

    protected override void OnStart()
    {
        tempFollow = player;
        speed = 0f;
        animator ??= GetComponent<Animator>();
        Gameplay = gameplay.instance;
        var prefs = PreferenceStore.Current;
        mode1Lvl = prefs.GetInt(PrefKeys.SelectedLevel);
        mode2Lvl = prefs.GetInt(PrefKeys.SelectedLevel2);
        mode3Lvl = prefs.GetInt(PrefKeys.SelectedLevel3);
        animal = player?.Parent?.GameObject.GetComponent<HorseController>();
        startedOnce = true;
    }

    protected override void OnEnabled()
    {
        if (!startedOnce) return;
        tempFollow ??= player;
        if (tempFollow != null)
        {
            Toward(tempFollow);
            bool walking = distanceToPlayer > stoppingDistance + 0.01f;
            Set(IsWalkingS, walking);
            Set(IsIdleS, !walking);
            isWalking = walking;
        }
        Target();
    }

    protected override void OnPhysicsStep()
    {
        float dt = World.Time.DeltaTime;
        if (FightOver && !isOnce)
        {
            isAttack = false;
            isWalking = false;
            if (Gameplay != null) Gameplay.isWolf = false;
            isOnce = true;
        }
        Target();
        if (tempFollow == null) return;
        Toward(tempFollow);
        if (distanceToPlayer > stoppingDistance + GapTolerance)
        {
            if (!isAttack && !isStay)
            {
                ObstacleSidestep.Avoidance(Transform, avoidanceDistance, obstacleMask, speed, dt, ref hit, ref avoidanceDirection, ref targetPosition);
                Transform.Position += direction * speed * dt;
                Transform.LookAt(tempFollow.Position);
                Accelerate();
            }
            else if (isStay)
            {
                Set(IsWalkingS, false);
                Set(IsIdleS, true);
                Set(IsAttackS, false);
            }
            if (!isWalking)
            {
                isWalking = true;
                Set(IsWalkingS, true);
                Set(IsIdleS, false);
            }
            Set(IsAttackS, isAttack);
            if (isAttack && FightOver) isAttack = false;
        }
        else
        {
            if (isWalking)
            {
                Set(IsWalkingS, false);
                Set(IsIdleS, true);
            }
            if (isAttack)
            {
                if (FightOver) isAttack = false;
                Set(IsAttackS, true);
            }
            speed = 0f;
            isWalking = false;
        }
    }

    // First rule that applies: faster while the player gallops, else up to a trot's pace; the training level rides
    // at a set pace; the race of the first mode leaves the speed alone.
    void Accelerate()
    {
        bool free = mode1Lvl != 8 && mode3Lvl != 11;
        if (animal != null && animal.running && speed < RunSpeedCap && free) speed += RunGain;
        else if (speed < WalkSpeedCap && free) speed += WalkGain;
        else if (MenuScript.selectedMode == 2 && mode3Lvl == 11) speed = TrainingSpeed;
    }

    void Target()
    {
        if (FightOn) { tempFollow = wolf; stoppingDistance = WolfGap; }
        else { tempFollow = player; stoppingDistance = PlayerGap; }
    }

    void Toward(Transform target) => direction = ObstacleSidestep.Toward(Transform.Position, target.Position, out distanceToPlayer);

    void Set(string name, bool value) => animator?.SetBool(name, value);

    // Only the volume on the companion's own object counts, not sensors on objects below it.
    static bool Own(Collider own, GameObject self) => own.GameObject == self;

    // The horse's attack volume is on the companion (or has left it): it stands and fights, or walks on.
    void Fighting(bool on)
    {
        if (Gameplay != null) Gameplay.isWolf = on && !Gameplay.isDead;
        isWalking = on;
        isAttack = on;
        Set(IsAttackS, on);
        Set(IsWalkingS, !on);
    }

    // Another animal is in the way: the companion stops where it is.
    void HoldForAnimal()
    {
        speed = 0f;
        isWalking = true;
        Set(IsWalkingS, false);
    }

    protected override void OnTriggerEnter(Collider other, Collider own)
    {
        if (!Own(own, GameObject)) return;
        if (other.GameObject.CompareTag(TriggerTags.HorseAttack))
        {
            Fighting(true);
            Set(IsIdleS, false);
        }
        else if (other.GameObject.CompareTag(TriggerTags.Animal) && isAttackLevel) HoldForAnimal();
    }

    protected override void OnTriggerStay(Collider other, Collider own)
    {
        if (!Own(own, GameObject)) return;
        if (other.GameObject.CompareTag(TriggerTags.HorseAttack))
        {
            Fighting(true);
            if (mode2Lvl == 9 && !isTakingDamage) StartRoutine(nameof(DamageOverTime));
        }
        else if (other.GameObject.CompareTag(TriggerTags.Animal))
        {
            isStay = true;
            HoldForAnimal();
        }
    }

    protected override void OnTriggerExit(Collider other, Collider own)
    {
        if (!Own(own, GameObject)) return;
        if (other.GameObject.CompareTag(TriggerTags.HorseAttack))
        {
            Fighting(false);
            Set(IsIdleS, false);
        }
        else if (other.GameObject.CompareTag(TriggerTags.Animal))
        {
            isStay = false;
            isWalking = false;
        }
    }

    /// <summary>The wolves wear the companion down: a tenth of its health every 3 s of game time until it dies or the
    /// fight ends. At most one runs at a time.</summary>
    public IEnumerator DamageOverTime()
    {
        isTakingDamage = true;
        while (Health > 0f && !FightOver)
        {
            Health -= DamageTick;
            if (Health > 0f)
            {
                yield return Wait.Seconds(DamageSeconds);
                continue;
            }
            Health = 0f;
            animator?.SetTrigger(DeathS);
            if (Gameplay != null) Gameplay.isDead = true;
            Enabled = false;
            yield break;
        }
        isTakingDamage = false;
    }

    float Health
    {
        get => HorseHealth?.Value ?? 0f;
        set { if (HorseHealth != null) HorseHealth.Value = value; }
    }
}
