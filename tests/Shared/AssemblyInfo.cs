// The engine's world, the open store and the clocks are process-wide, so the test classes of a project share one
// collection and run one at a time. A class that touches none of that state (it only drives the app in a child
// process) names a collection of its own and runs beside them. Collections that disable parallelization (World,
// Store, Gpu, Global state) run alone, after the others.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
