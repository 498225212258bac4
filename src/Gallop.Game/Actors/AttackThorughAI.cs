using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;
using Gallop.Game.Core;
using Gallop.Game.Level;

namespace Gallop.Game.Actors;

/// <summary>
/// A wolf: chases its target, steps aside from obstacles, stops a short way off, attacks what carries the tag
/// "Animall" into its trigger volume and bites the player's health bar while it attacks (at most every 0.8 s),
/// takes half its health from each hit of a "HorseAttack" collider (one per 1.3 s) and dies on the second. Each
/// death counts in the level: in the second mode's level index 1 the third completes the level 2 s later, in its
/// level index 9 the second switches the level's objects (and there the wolves leave the player's health alone).
/// It moves its own transform every frame; its trigger volume is the trigger collider on its own object.
/// </summary>
public sealed class AttackThorughAI : Behaviour
{
    public const string IsAttackS = HorseAnimation.IsAttack, IsWalkingS = HorseAnimation.IsWalking, IsIdleS = HorseAnimation.IsIdle;
    public const string IsDeadS = AnimalAnimator.IsDead;
    /// <summary>The tag of the body a wolf attacks.</summary>
    public const string AnimallTag = "Animall";
    public const float HitDamage = 0.5f, HitCoolDown = 1.3f, BiteCoolDown = 0.8f, BiteFill = 0.007f, TurnRate = 10f;
    public const float CompleteDelay = 2f, DisableDelay = 1f;
    /// <summary>The levels of the second mode whose wolves do more than fight.</summary>
    public const int ThreeWolvesLevel = 1, RescueLevel = 9;

    public Transform? player;
    public float speed;
    public float stoppingDistance = 1f;
    public float avoidanceDistance = 2f;
    public int obstacleMask = Layers.Mask(Layers.Obstacle);
    public Slider? healthBar;
    public Animator? animator;
    public bool isWalking;
    public bool isAttack;
    public bool isDead;
    public Rigidbody? rigidbody;
    public List<Collider> colliders = new();
    public Collider? colliders1;
    /// <summary>The objects the second death of the rescue level shows (0 and 1) and hides (2 to 5).</summary>
    public List<GameObject> disableObjects = new();
    public gameplay? Gameplay;
    public float tempSpeed;
    public int Mode2Lvl;
    public Vector3 direction;
    public float distanceToPlayer;
    public bool isDamage;
    public bool isTut;
    public bool isOnce;
    public Vector3 avoidanceDirection, targetPosition;
    public RaycastHit hit;

    protected override void OnStart()
    {
        Gameplay = gameplay.instance;
        tempSpeed = speed;
        Mode2Lvl = PreferenceStore.Current.GetInt(PrefKeys.SelectedLevel2);
    }

    protected override void OnFrame()
    {
        if (isDead || player == null) return;
        float dt = World.Time.DeltaTime;
        direction = ObstacleSidestep.Toward(Transform.Position, player.Position, out distanceToPlayer);
        if (distanceToPlayer > stoppingDistance + 0.01f)
        {
            speed = tempSpeed;
            if (!isAttack)
            {
                ObstacleSidestep.Avoidance(Transform, avoidanceDistance, obstacleMask, speed, dt, ref hit, ref avoidanceDirection, ref targetPosition);
                Transform.Position += direction * speed * dt;
                Transform.LookAt(player.Position);
                Transform.Rotation = ObstacleSidestep.RotateTowards(Transform.Rotation, player.Rotation, TurnRate * dt);
            }
            if (!isWalking)
            {
                isWalking = true;
                isAttack = false;
                Set(IsWalkingS, true);
                Set(IsIdleS, false);
                Set(IsAttackS, false);
            }
            if (isAttack)
            {
                Set(IsAttackS, true);
                if (Mode2Lvl != RescueLevel && !isDamage)
                {
                    isDamage = true;
                    DamageOn();
                    if (Gameplay?.Hud.healthFill is { } fill) fill.FillAmount -= BiteFill;
                }
            }
            else Set(IsAttackS, false);
        }
        else
        {
            Transform.Position += direction * speed * dt;
            if (isWalking)
            {
                Set(IsWalkingS, false);
                Set(IsIdleS, true);
                Set(IsAttackS, false);
            }
            if (isAttack) Set(IsAttackS, true);
            isWalking = false;
            speed = 0f;
        }
    }

    void Set(string name, bool value) => animator?.SetBool(name, value);

    protected override void OnTriggerEnter(Collider other, Collider own)
    {
        if (own.GameObject != GameObject) return;
        var tag = other.GameObject.Tag;
        if (tag == AnimallTag)
        {
            var hud = Gameplay?.Hud;
            if (!isTut)
            {
                isTut = true;
                hud?.attackTut?.SetActive(true);
            }
            if (Mode2Lvl == RescueLevel) hud?.attackBtnObj?.SetActive(true);
            isWalking = true;
            isAttack = true;
            Set(IsAttackS, true);
            Set(IsWalkingS, false);
        }
        else if (tag == TriggerTags.HorseAttack && !isOnce)
        {
            if (healthBar != null) healthBar.Value -= HitDamage;
            isOnce = true;
            Invoke(nameof(OnceFalse), HitCoolDown);
            if ((healthBar?.Value ?? 0f) <= 0f) Die();
        }
    }

    protected override void OnTriggerExit(Collider other, Collider own)
    {
        if (own.GameObject != GameObject || other.GameObject.Tag != AnimallTag) return;
        isWalking = false;
        isAttack = false;
        Set(IsAttackS, false);
        Set(IsWalkingS, true);
        if (Mode2Lvl == RescueLevel) Gameplay?.Hud.attackBtnObj?.SetActive(false);
    }

    void Die()
    {
        if (rigidbody != null) rigidbody.IsKinematic = true;
        foreach (var c in colliders) c.Enabled = false;
        if (colliders1 != null) colliders1.Enabled = false;
        isWalking = false;
        isAttack = true;
        isDead = true;
        if (Gameplay != null)
        {
            Gameplay.enemyCount++;
            Gameplay.isWolf = false;
            Gameplay.isDead = true;
        }
        Set(IsDeadS, true);
        Set(IsAttackS, false);
        Set(IsWalkingS, false);
        Set(IsIdleS, false);
        Transform.Rotation = Quaternion.Identity;
        healthBar?.GameObject.SetActive(false);
        int count = Gameplay?.enemyCount ?? 0;
        if (Mode2Lvl == RescueLevel && count == 2)
        {
            for (int i = 0; i < disableObjects.Count && i < 6; i++) disableObjects[i].SetActive(i < 2);
        }
        else if (Mode2Lvl == ThreeWolvesLevel && count >= 3) Invoke(nameof(LevelComplete), CompleteDelay);
    }

    public void DamageOn()
    {
        Gameplay?.Hud.damageObj?.SetActive(true);
        Invoke(nameof(DamageOff), BiteCoolDown);
    }

    public void DamageOff()
    {
        isDamage = false;
        Gameplay?.Hud.damageObj?.SetActive(false);
    }

    public void OnceFalse() => isOnce = false;

    public void LevelComplete()
    {
        Gameplay?.Hud.attackBtnObj?.SetActive(false);
        Invoke(nameof(DisableObjects), DisableDelay);
        Gameplay?.LevelCompleted();
    }

    public void DisableObjects()
    {
        foreach (var go in disableObjects) go.SetActive(false);
    }

    /// <summary>Shows the level's objects again; nothing in the game calls it, a scene may bind it.</summary>
    public void EnableObjects()
    {
        Gameplay?.Hud.attackBtnObj?.SetActive(false);
        foreach (var go in disableObjects) go.SetActive(true);
    }
}
