/*
 * Names the connection states that SystemNetwork.Probe returns and PlatformServices.Reachability
 * exposes.
 */
namespace Gallop.Engine.Platform;

public enum NetworkReachability { NotReachable, ReachableViaCarrierDataNetwork, ReachableViaLocalAreaNetwork }
