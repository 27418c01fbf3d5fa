using System.Net;
using System.Security.Cryptography;
using System.Text;
using Spindrift.Server.Api;
using Spindrift.Server.Rules;
using Spindrift.Server.Storage;

namespace Spindrift.Server;

/// <summary>
/// The whole server but for the socket. It answers at once, on the caller's thread, and the same save, clock, random
/// source and requests always give the same answers.
/// </summary>
public sealed class GameServer
{
    private readonly ISave _save;
    private readonly TimeProvider _time;
    private readonly byte[] _token;
    private readonly Lock _oneAtATime = new();

    public GameServer(ISave save, TimeProvider time, Random random, string token)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(token);
        _save = save;
        _time = time;
        Next = new Outcomes(random);
        _token = Encoding.UTF8.GetBytes(token);
    }

    /// <summary>Lets code, and no endpoint, choose what chance would otherwise decide.</summary>
    public Outcomes Next { get; }

    /// <summary>The game as it stands now. This is a copy; <see cref="Edit"/> changes the real one.</summary>
    public SavedGame Saved => Play(rules => rules.Saved).Copy();

    public Reply Handle(Request request)
    {
        if (request.Method == HttpMethods.Get && Portraits.Find(request.Path) is { } portrait)
            return portrait;
        if (!CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(request.Token ?? ""), _token))
            return Reply.Failure(HttpStatusCode.Unauthorized, "The token is missing or wrong.");

        try
        {
            return Play(rules => Reply.Success(new Endpoints(rules, request).Answer()));
        }
        catch (RefusalException refusal)
        {
            return Reply.Failure(refusal.Status, refusal.Message);
        }
        catch (SaveException error)
        {
            return Reply.Failure(HttpStatusCode.InternalServerError, error.Message);
        }
    }

    /// <summary>Changes the saved game directly, past the rules.</summary>
    public void Edit(Action<SavedGame> edit) => Play(rules => edit(rules.Saved));

    /// <summary>Makes moves as one transaction: if they throw, nothing has changed.</summary>
    public T Play<T>(Func<GameRules, T> moves)
    {
        lock (_oneAtATime)
        {
            return _save.Transact(saved =>
            {
                var rules = new GameRules(saved, _time.GetLocalNow(), Next);
                rules.CatchUp();
                var result = moves(rules);
                rules.CatchUp();
                return result;
            });
        }
    }

    /// <inheritdoc cref="Play{T}"/>
    public void Play(Action<GameRules> moves) => Play(rules =>
    {
        moves(rules);
        return rules;
    });
}
