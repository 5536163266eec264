using Orvik.Playtest;

if (args is ["check"])
    return ContentCheck.Run();

Console.Error.WriteLine("Usage: playtest check");
return 2;
