using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Services;

/// <summary>Brings what happens on other threads back into the frame.</summary>
public static class Replies
{
    extension(Component asker)
    {
        /// <summary>Calls one of the two at the start of a frame after the request has ended, unless the asker is gone by then.</summary>
        public void awaitReply(Task request, Action onSuccess, Action<string> onError)
        {
            var world = World.Current;
            request.ContinueWith(_ => world.Post(deliver), TaskScheduler.Default);

            void deliver()
            {
                if (!asker.IsAlive)
                    return;

                if (request.IsCompletedSuccessfully)
                    onSuccess();
                else
                    onError(request.Exception?.GetBaseException().Message ?? "The request was cancelled.");
            }
        }

        public void awaitReply<T>(Task<T> request, Action<T> onSuccess, Action<string> onError) =>
            asker.awaitReply(request, () => onSuccess(request.Result), onError);
    }
}
