// Every test here runs the real program, and some play a mini game in this process first to write its script:
// one test at a time, so the runs do not compete for a shared machine and the game's statics are never shared.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
