#!/usr/bin/env bash
# The developers' tools: screenshots, levels, soak, benchmark and server. See ./tool --help.
exec "$(dirname "$0")/tools/build-and-run" tools/Kelvo.Tools Kelvo.Tools "$@"
