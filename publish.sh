#!/usr/bin/env bash
# Publishes self-contained builds for Linux and Windows: dist/linux-x64/Swarmfall and dist/win-x64/Swarmfall.exe.
set -euo pipefail
cd "$(dirname "$0")"
source .ci/packages.sh

install_missing
for platform in linux-x64 win-x64; do
  rm -rf "dist/$platform"
  dotnet publish src/Swarmfall.Desktop --configuration Release --runtime "$platform" --self-contained \
    -p:PublishReadyToRun=true -p:RestoreLockedMode=true --verbosity quiet --output "dist/$platform"
done
