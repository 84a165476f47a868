#!/usr/bin/env bash
# The developers' tools: screenshots, levels, soak, benchmark and server. See ./tool --help.
# The server on its own keeps its memory to what it uses, and gives back what a flood made it take: it shares its machine.
[ "${1:-}" = serve ] && export DOTNET_GCDynamicAdaptationMode=1
exec "$(dirname "$0")/tools/build-and-run" tools/Kelvo.Tools Kelvo.Tools "$@"
