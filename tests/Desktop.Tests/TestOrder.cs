// Raylib keeps one window and one audio device per process, and several test classes open them in-process:
// running those classes side by side crashed the test host now and then, so this assembly runs one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
