// Saves whole generations of a store until it is killed, and says on stdout which generation each save committed.
using Plotmoor.Engine;
using Plotmoor.StoreChild;

if (args.Length != 3 || !int.TryParse(args[1], out int keys) || !int.TryParse(args[2], out int length))
{
    Console.Error.WriteLine("usage: Plotmoor.StoreChild <directory> <keys> <value length>");
    return 2;
}

using SqliteStore file = SqliteStore.Open(args[0]);
ISettingsStore store = file;
for (int generation = store.GetInt(Generation.Key) + 1; ; generation++)
{
    for (int key = 0; key < keys; key++) store.SetString(Generation.KeyName(key), Generation.Value(generation, key, length));
    store.SetInt(Generation.Key, generation);
    if (!store.Save()) return 1;
    Console.WriteLine(generation);
}
