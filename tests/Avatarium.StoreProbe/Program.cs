using Avatarium.Store;

// Store probe, run by the persistence tests as a separate process:
//   write DIR COUNT  opens the store in DIR, writes probe_1..probe_COUNT (and a growing list), printing "ack N" after each durable write
//   hold DIR         opens the store in DIR, prints "ready", keeps it open until standard input closes
//   open DIR         opens the store in DIR and prints "opened", or the StoreOpenException message and exits 3
if (args.Length < 2)
{
    Console.Error.WriteLine("usage: write DIR COUNT | hold DIR | open DIR");
    return 2;
}

Avatarium.Logging.AppLogger.SetDebugOutput(false);
try
{
    KeyValueStore.Open(args[1]);
}
catch (StoreOpenException e)
{
    Console.WriteLine(e.Message);
    return 3;
}

switch (args[0])
{
    case "write":
        int count = int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture);
        var list = new StoredList<int>("probe_list");
        for (int i = 1; i <= count; i++)
        {
            KeyValueStore.Save("probe_" + i, i);
            list.Add(i);
            Console.Out.WriteLine("ack " + i);
            Console.Out.Flush();
        }
        break;
    case "hold":
        Console.Out.WriteLine("ready");
        Console.Out.Flush();
        Console.In.ReadToEnd();
        break;
    case "open":
        Console.Out.WriteLine("opened");
        break;
}
KeyValueStore.Close();
return 0;
