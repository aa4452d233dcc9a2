/*
 * Runs the game's web services as a console process that returns an exit code. Main reads the
 * command line, loads settings, creates the services and checks the profiles database before it
 * opens the port, so a damaged database ends the run with 1 and no request is taken. Each request
 * then passes through Serve, which hands it to the shared service list and copies the reply back.
 */
using Casavel.Engine;
using Casavel.Services;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Hosting;

namespace Casavel.Server;

/// <summary>Puts the game's web services on a port: <c>Casavel.Server [--data DIR] [--listen URL]</c>.</summary>
internal static class Program
{
    private const string DefaultAddress = "http://127.0.0.1:5170";

    private static async Task<int> Main(string[] args)
    {
        var options = new ConfigurationBuilder().AddCommandLine(args).Build();
        // A relative --data is resolved against the working directory.
        var dataFolder = Path.GetFullPath(options["data"] ?? DefaultDataFolder());
        var settings = Settings.Load(AppContext.BaseDirectory, dataFolder, Console.Error.WriteLine);
        var services = WebServices.Create(dataFolder, settings, () => DateTime.UtcNow, setsDamageAside: false);
        if (!ProfilesAreWhole(services.OfType<ProfileService>().Single()))
            return 1;

        // The empty builder brings no server, so Kestrel is added by hand.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore()
            .ConfigureKestrel(server => server.Limits.MaxRequestBodySize = IWebService.MaxRequestSize);
        await using var app = builder.Build();
        app.Urls.Add(options["listen"] ?? DefaultAddress);
        app.Run(context => Serve(services, context));

        try
        {
            // Starting apart from waiting lets a port in use (IOException) or a malformed --listen
            // (FormatException) end in a message and exit code 1.
            await app.StartAsync();
        }
        catch (Exception error) when (error is IOException or FormatException or InvalidOperationException)
        {
            Console.Error.WriteLine($"The server cannot listen: {error.Message}");
            return 1;
        }

        // Read after the start, when a requested port 0 has become the real one.
        Console.WriteLine($"Listening on {app.Urls.First()} with the data in {dataFolder}");
        await app.WaitForShutdownAsync();
        return 0;
    }

    /// <summary>Damaged profiles are many players' backups, which only the operator may give up.</summary>
    private static bool ProfilesAreWhole(ProfileService profiles)
    {
        try
        {
            // Null means whole. Damage and a failure to open both fall through to false.
            if (profiles.FindDamage() is not { } damage)
                return true;

            Console.Error.WriteLine($"The profiles database {profiles.DatabasePath} is damaged: {damage}");
            Console.Error.WriteLine("The server leaves it as it is. Mend it, or move it away to begin with no profiles.");
        }
        catch (Exception error) when (SafeFile.IsAccessError(error))
        {
            Console.Error.WriteLine($"The profiles database {profiles.DatabasePath} cannot be opened: {error.Message}");
        }

        return false;
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder is missing; otherwise it would be empty and
    /// the result relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Casavel.Server");

    private static async Task Serve(IReadOnlyList<IWebService> services, HttpContext context)
    {
        // The router takes a whole array, so the body is gathered first; Kestrel's size limit
        // bounds it.
        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body, context.RequestAborted);

        var reply = ServiceRouter.Answer(services, context.Request.Method, context.Request.Path.Value ?? "", body.ToArray());
        context.Response.StatusCode = reply.Status;
        context.Response.ContentType = reply.ContentType;
        context.Response.ContentLength = reply.Body.Length;
        await context.Response.Body.WriteAsync(reply.Body, context.RequestAborted);
    }
}
