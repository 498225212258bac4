// Exemptions from the rules of .editorconfig and the analyzers, one symbol each, with the reason: the
// designed names (kept exactly as the design writes them) and the few findings the design asks for.
using System.Diagnostics.CodeAnalysis;

// MainThreadQueue
[assembly: SuppressMessage("Naming", "CA1711", Justification = "It is a queue: work waiting for the main thread", Scope = "type", Target = "~T:Gallop.Engine.Sdk.MainThreadQueue")]

// HorseController
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the horse controller", Scope = "member", Target = "~F:Gallop.Engine.Locomotion.HorseController.running")]

// OnScreenJoystick
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the on-screen joystick", Scope = "member", Target = "~F:Gallop.Engine.Locomotion.OnScreenJoystick.finalMagnitude")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the on-screen joystick", Scope = "member", Target = "~F:Gallop.Engine.Locomotion.OnScreenJoystick.magnitude")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the on-screen joystick", Scope = "member", Target = "~F:Gallop.Engine.Locomotion.OnScreenJoystick.minSpeedMagnitude")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the on-screen joystick", Scope = "member", Target = "~F:Gallop.Engine.Locomotion.OnScreenJoystick.normalized")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Designed name of the on-screen joystick", Scope = "member", Target = "~F:Gallop.Engine.Locomotion.OnScreenJoystick.scaled")]
