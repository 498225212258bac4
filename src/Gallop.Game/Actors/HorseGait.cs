namespace Gallop.Game.Actors;

/// <summary>How the model's legs move: standing still or one of the four gaits.</summary>
public enum HorseGait { Stand, Walk, Trot, Canter, Gallop }

/// <summary>What the whole horse is doing, which decides the pose the rig blends to.</summary>
public enum HorseActivity { Ground, Jump, Eat, Kick, PickUp, Swim, Bite, Strike, Fall, Celebrate, HeadShake }
