/*
 * Names the link kind NetworkProbe found; carrier data yields to others.
 */
namespace Farscope.Engine.Application;

public enum NetworkReachability { NotReachable, ReachableViaCarrierDataNetwork, ReachableViaLocalAreaNetwork }
