using Casavel.Packer;

if (args is not [var content, var settings, var output])
{
    Console.Error.WriteLine("usage: Casavel.Packer CONTENT SETTINGS.json OUTPUT");
    return 1;
}

try
{
    new Shipment(new ContentFolder(content)).Write(output, JsonText.ParseObject(File.ReadAllText(settings)));
    return 0;
}
catch (ContentException mistake)
{
    // In the form that a build shows as an error.
    Console.Error.WriteLine($"content : error : {mistake.Message}");
    return 1;
}
