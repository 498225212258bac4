// Exemptions from the rules of .editorconfig and the analyzers, one symbol each, with the reason: the
// designed names (kept exactly as the design writes them) and the few findings the design asks for.
using System.Diagnostics.CodeAnalysis;

// MainThreadQueue
[assembly: SuppressMessage("Naming", "CA1711", Justification = "It is a queue: work waiting for the main thread", Scope = "type", Target = "~T:Gallop.Engine.Sdk.MainThreadQueue")]
