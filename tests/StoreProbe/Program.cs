using PawHouse.Engine;

// Commits a rising counter to the settings store at the given path forever, printing each value once it is committed.
// The kill test stops this process at random moments and checks that every printed value survived.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: StoreProbe <settings.db>");
    return 2;
}

var log = new GameLog();
log.AddSink((_, line) => Console.Error.WriteLine(line));
using var store = SqliteSettingsStore.Open(args[0], log);
if (store is not SqliteSettingsStore)
{
    Console.Error.WriteLine("no file store could be opened");
    return 3;
}

var stdout = Console.Out;
for (int i = store.GetInt("Counter") + 1; ; i++)
{
    store.SetInt("Counter", i);
    store.SetFloat("Half", i * 0.5f);
    store.SetText("Note", "round " + i);
    // A key that comes and goes, so deletes are in the mix.
    if (i % 2 == 0) store.SetInt("Even", i);
    else store.DeleteKey("Even");
    store.Commit();
    stdout.WriteLine(i);
    stdout.Flush();
}
