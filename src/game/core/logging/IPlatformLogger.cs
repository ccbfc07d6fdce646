/*
 * The back-end that receives ChannelLogger's permitted lines and its assertions.
 */
namespace Stillshot.Game.Core;

public interface IPlatformLogger
{
    void Log(string logMessage);

    void Assert(bool assertExpression);
}
