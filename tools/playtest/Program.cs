using Orvik.Playtest;

if (args is ["check"])
    return ContentCheck.Run();
if (args is ["shots", var folder])
{
    Console.WriteLine($"shots: {MapShots.Write(folder)} picture(s)");
    return 0;
}

Console.Error.WriteLine("Usage: playtest check | shots DIR");
return 2;
